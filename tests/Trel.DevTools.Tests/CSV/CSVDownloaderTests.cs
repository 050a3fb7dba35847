/*
 * Runs one set of download checks against both forms of the downloader, a routine and an awaited
 * flow. The base class owns a local server and a headless game and holds the shared tests; each
 * nested class inherits them and supplies how a download begins and how its failure is logged. A
 * test usually tells the server what to answer, then Download begins the request and steps the
 * game until the callback has delivered a text or null.
 */
namespace Trel.DevTools.Tests;

using Trel.Engine;

/// <summary>What both forms of the download must do.</summary>
public abstract class CSVDownloaderTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly HeadlessHost game = new();

    /// <summary>
    /// These settings are static, so each test sets both anew; otherwise the null address or the
    /// 100 ms timeout of one test would carry over to the next.
    /// </summary>
    protected CSVDownloaderTests() =>
        (CSVDownloader.ServiceAddress, CSVDownloader.Timeout) = (server.Address, TimeSpan.FromSeconds(20));

    /// <summary>The channel and the first words of the line that reports a failure.</summary>
    protected abstract LogLine FailureLine { get; }

    /// <summary>
    /// The id has to stay a single path segment, so a slash is sent as %2F and a question mark as
    /// %3F. A percent sign is escaped too: "%2e" travels as "%252e" and cannot turn into a dot.
    /// </summary>
    [Theory]
    [InlineData("abc-123_X", "abc-123_X")]
    [InlineData("../x?y=1#z", "..%2Fx%3Fy%3D1%23z")]
    [InlineData("@elsewhere\\%2e", "%40elsewhere%5C%252e")]
    public void A_tab_is_fetched_by_its_escaped_id(string id, string sent)
    {
        server.Answer("200 OK", "name\nCafé");

        Assert.Equal("name\nCafé", Download(id));
        Assert.Equal($"GET /spreadsheets/d/{sent}/export?format=csv&gid=42 HTTP/1.1", server.Request);
        Assert.DoesNotContain(game.Lines, IsFailure);
    }

    [Fact]
    public void An_error_status_is_a_failure()
    {
        server.Answer("404 Not Found", "No such sheet");
        AssertFails("404");
    }

    [Fact]
    public void A_refused_connection_is_a_failure()
    {
        // With the listener closed nothing accepts the connection, and the message must name the
        // host and port that were tried.
        server.Dispose();
        AssertFails(server.Address.Authority);
    }

    /// <summary>
    /// The server is never told to answer, and a time scale of zero stops game time, so the timeout
    /// must be measured in real time.
    /// </summary>
    [Fact]
    public void A_download_that_hangs_times_out_even_while_the_game_stands_still()
    {
        (CSVDownloader.Timeout, Clock.TimeScale) = (TimeSpan.FromMilliseconds(100), 0);
        AssertFails("Timeout");
    }

    [Fact]
    public void Without_a_service_address_the_failure_names_the_setting()
    {
        CSVDownloader.ServiceAddress = null;
        AssertFails(nameof(CSVDownloader.ServiceAddress));
    }

    /// <summary>
    /// Escaping leaves dots as they are, and a ".." segment would be resolved as a step up the
    /// path, so such an id needs a check of its own.
    /// </summary>
    [Fact]
    public void An_id_that_would_climb_the_path_is_refused() => AssertFails("not a sheet id", id: "..");

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected abstract void Begin(string id, int tab, Action<string?> done);

    /// <summary>
    /// Returns the delivered text, or null for a failure. The 30-second limit is longer than the
    /// 20-second timeout, so a download that times out can still report. The callback must come
    /// exactly once, on the thread that steps the game.
    /// </summary>
    private string? Download(string id)
    {
        List<(string? Text, int Thread)> answers = [];
        Begin(id, 42, text => answers.Add((text, Environment.CurrentManagedThreadId)));

        SpinWait.SpinUntil(() =>
        {
            game.Step();
            return answers.Count > 0;
        }, TimeSpan.FromSeconds(30));

        Assert.Equal(Environment.CurrentManagedThreadId, Assert.Single(answers).Thread);
        return answers[0].Text;
    }

    /// <summary>
    /// A failure delivers null and logs exactly one failure line, which contains the reason.
    /// </summary>
    private void AssertFails(string reason, string id = "sheet")
    {
        Assert.Null(Download(id));
        Assert.Contains(reason, Assert.Single(game.Lines, IsFailure).Text);
    }

    private bool IsFailure(LogLine line) =>
        line.Level == FailureLine.Level && line.Text.StartsWith(FailureLine.Text, StringComparison.Ordinal);

    public sealed class AsRoutine : CSVDownloaderTests
    {
        protected override LogLine FailureLine => new(LogLevel.Info, "...Download Error: ");

        [Fact]
        public void An_unreadable_answer_is_a_failure()
        {
            server.Answer("200 OK", "a,b", charset: "runes");
            AssertFails("character set");
        }

        /// <summary>
        /// A routine needs a component to run on, so a bare node is given one.
        /// </summary>
        protected override void Begin(string id, int tab, Action<string?> done) =>
            new Node("Caller").Add<OpacityGroup>().StartRoutine(CSVDownloader.DownloadData(id, tab, done));
    }

    public sealed class AsFlow : CSVDownloaderTests
    {
        private Exception? thrown;

        protected override LogLine FailureLine => new(LogLevel.Error, "Error downloading data: ");

        /// <summary>
        /// Unlike the routine, which logs this case and delivers null, the flow lets the exception
        /// reach its caller and logs no error.
        /// </summary>
        [Fact]
        public void An_unreadable_answer_is_thrown_at_whoever_awaits_it()
        {
            server.Answer("200 OK", "a,b", charset: "runes");

            Download("sheet");

            Assert.NotNull(thrown);
            Assert.Empty(game.Errors);
        }

        protected override void Begin(string id, int tab, Action<string?> done) => _ = Await(id, tab, done);

        /// <summary>
        /// Turns the awaited result into the callback that Download waits for. The catch must call
        /// done as well, or Download would step on until its limit and find no answer.
        /// </summary>
        private async Flow Await(string id, int tab, Action<string?> done)
        {
            try
            {
                done(await CSVDownloader.DownloadDataAsync(id, tab));
            }
            catch (InvalidOperationException failure)
            {
                thrown = failure;
                done(null);
            }
        }
    }
}
