namespace Trel.Engine;

/// <summary>How a request came out.</summary>
public enum HttpResult
{
    InProgress,
    Success,

    /// <summary>No whole answer came: the server was not reached, hung up or took too long.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The answer could not be read as text.</summary>
    DataProcessingError,
}

/// <summary>
/// The download of one text, which is sent as it is made. It calls nothing back: the game asks on each frame whether it is
/// done, and so none of the game's code runs off the main thread.
/// </summary>
public sealed class HttpGet : IDisposable
{
    private readonly HttpClient client;
    private readonly Task<Answer> answer;

    /// <param name="timeout">In real time, for the whole answer.</param>
    public HttpGet(Uri address, TimeSpan timeout)
    {
        client = new HttpClient { Timeout = timeout };
        answer = Task.Run(() => Fetch(address));
    }

    public bool IsDone => answer.IsCompleted;

    public HttpResult Result => Latest.Result;

    /// <summary>The body of the answer, after a success.</summary>
    public string? Text => Latest.Text;

    /// <summary>What went wrong, after any other result.</summary>
    public Exception? Failure => Latest.Failure;

    private Answer Latest => IsDone ? answer.GetAwaiter().GetResult() : default;

    /// <summary>Gives up a request that is still under way.</summary>
    public void Dispose() => client.Dispose();

    private async Task<Answer> Fetch(Uri address)
    {
        try
        {
            return new Answer(HttpResult.Success, await client.GetStringAsync(address), null);
        }
        catch (Exception failure)
        {
            return new Answer(KindOf(failure), null, failure);
        }
        finally
        {
            // A routine or a flow that ends with its scene never gets as far as disposing.
            client.Dispose();
        }
    }

    private static HttpResult KindOf(Exception failure) => failure switch
    {
        HttpRequestException { StatusCode: not null } => HttpResult.ProtocolError,
        HttpRequestException or IOException => HttpResult.ConnectionError,
        OperationCanceledException or ObjectDisposedException => HttpResult.ConnectionError,
        _ => HttpResult.DataProcessingError,
    };

    private readonly record struct Answer(HttpResult Result, string? Text, Exception? Failure);
}
