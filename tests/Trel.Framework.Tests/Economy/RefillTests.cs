/*
 * Checks currency granted at intervals: 1000 coins every 4 hours under the rule "Wages". The test
 * clock starts at 12:00 UTC on 1 January 2026 and the coins at 0. Tests may place a saved due date
 * on the fake disk before Start, then compare the balance, the rewritten record and the countdown
 * label.
 */
namespace Trel.Framework.Tests;

using Trel.Economy;
using Trel.Engine;
using Trel.Sounds;

public sealed class RefillTests
{
    private const string Record = TestMode.DataFolder + "Economy/Wages.json";

    private readonly CurrencyOverTimeSettings rule =
        new() { Name = "Wages", CurrencyToGive = Currency.Coins, Amount = 1000, HoursToReset = 4 };

    private readonly TestMode mode;

    /// <summary>
    /// The mode holds this same rule object, so a test can still change the rule before it calls
    /// Start.
    /// </summary>
    public RefillTests() => mode = new TestMode { Refills = [rule], Currencies = [new() { currency = Currency.Coins }] };

    private static int Coins => CurrencyManager.Instance.GetAmountOf(Currency.Coins);

    /// <summary>
    /// The rows fit one grant for the due date passed plus the lateness in periods, rounded half to
    /// even. Six hours late is 1.5 periods, so 2 + 1 = 3 grants; ten hours is 2.5, so again 2 + 1.
    /// A date at the start of the calendar caps the balance instead of overflowing. A late grant
    /// sets the next date to now plus 4 hours.
    /// </summary>
    [Theory]
    [InlineData("2026-01-01T16:00:00Z", 0)]
    [InlineData("2026-01-01T10:00:00Z", 1000)]
    [InlineData("2026-01-01T06:00:00Z", 3000)]
    [InlineData("2026-01-01T02:00:00Z", 3000)]
    [InlineData("0001-01-01T00:00:00Z", int.MaxValue)]
    public void Start_up_grants_the_missed_periods_to_the_nearest(string due, int coins)
    {
        mode.Disk[Record] = $$"""{"_resetDate":"{{due}}"}""";

        using var game = mode.Start();
        game.Runtime.Quit();

        Assert.Equal((coins, """{"_resetDate":"2026-01-01T16:00:00Z"}"""), (Coins, mode.Disk[Record]));
    }

    [Fact]
    public void A_grant_and_its_countdown_wait_out_a_pause()
    {
        using var game = mode.Start();
        var label = new Node("Countdown").Add<Label>();
        label.Node.Add(new CurrencyOverTimeDisplay { TargetSettings = rule, HasTextFormat = true });
        game.Run(1);
        Assert.Equal("You will get 1000 in 3h 59min", label.Text);

        Clock.TimeScale = 0;
        // The wall clock passes the due time while the game is paused: the countdown stops at 0s
        // and nothing is granted.
        mode.Time.Advance(5 * 3600);
        game.Run(1);
        Assert.Equal((0, "You will get 1000 in 0s"), (Coins, label.Text));

        Clock.TimeScale = 1;
        game.Run(1);
        // One grant follows, and the new period runs from that moment rather than from the missed
        // due time, which would leave about 3 hours.
        Assert.Equal((1000, "You will get 1000 in 3h 59min"), (Coins, label.Text));
    }

    [Fact]
    public void The_countdown_shows_the_time_left_and_not_its_whole_seconds()
    {
        // Due 24 hours and 3 seconds after the start, so four seconds of frames cross the one-day
        // mark.
        mode.Disk[Record] = """{"_resetDate":"2026-01-02T12:00:03Z"}""";
        using var game = mode.Start();
        var label = new Node("Countdown").Add<Label>();
        label.Node.Add(new CurrencyOverTimeDisplay { TargetSettings = rule });

        var shown = new List<string>();
        for (var frame = 0; frame < 4 * 60; frame++)
        {
            game.Step();
            shown.Add(label.Text);
        }

        // ToTimerString gives "24h 00min" for exactly one day. Whole seconds would hold that value
        // for many frames; with fractions the text goes straight from over a day to under one.
        Assert.Equal(["1d 00h", "23h 59min"], shown.Distinct());
    }

    /// <summary>
    /// One hour less 60 minutes is also no period. A hundred million hours fits a TimeSpan but
    /// passes the year 9999, and int.MaxValue hours overflows the TimeSpan itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -60)]
    [InlineData(100_000_000, 0)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void A_rule_whose_period_is_none_or_past_the_calendar_is_refused_and_the_rest_start(int hours, int minutes)
    {
        (rule.HoursToReset, rule.MinutesToReset) = (hours, minutes);

        using var game = mode.Start();
        game.Run(1);
        game.Runtime.Quit();

        // A refused rule leaves one error with its name, no grant and no record, and the sound
        // manager still starts.
        Assert.Contains("Wages", Assert.Single(game.Errors));
        Assert.Equal((0, false), (Coins, mode.Disk.FileExists(Record)));
        Assert.NotNull(SoundManager.Instance.CurrentSoundSettings);
    }

    /// <summary>
    /// Days appear only above 24 hours, so exactly 24 hours stays in hours. The second unit is
    /// padded to two digits, and with seconds ignored 430 seconds become 0h 07min.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600, false, "1d 01h")]
    [InlineData(24 * 3600, false, "24h 00min")]
    [InlineData(3600, false, "1h 00min")]
    [InlineData(3549, false, "59min 09s")]
    [InlineData(60, false, "1min 00s")]
    [InlineData(40, false, "40s")]
    [InlineData(430, true, "0h 07min")]
    public void A_span_shows_its_two_largest_units(int seconds, bool ignoreSeconds, string text) =>
        Assert.Equal(text, CurrencyOverTimeDisplay.ToTimerString(TimeSpan.FromSeconds(seconds), ignoreSeconds));
}
