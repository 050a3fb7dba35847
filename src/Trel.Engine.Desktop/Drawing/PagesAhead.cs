namespace Trel.Engine.Desktop;

/// <summary>
/// Pages read on the thread pool before there is a device to take them, so that the first frame only hands them over.
/// </summary>
internal sealed class PagesAhead : IDisposable
{
    private readonly Dictionary<string, Task<DecodedPage>> reading;

    public PagesAhead(IEnumerable<TexturePage> pages) =>
        reading = pages.Select(static page => page.Path).Distinct().ToDictionary(
            static path => path, static path => Task.Run(() => DecodedPage.Read(path)));

    /// <summary>
    /// The page if it was read ahead, waiting for it if need be, which the caller then disposes of; none if it was not. It
    /// throws what reading it threw, as a page read now would.
    /// </summary>
    public DecodedPage? Take(string path) => reading.Remove(path, out var read) ? read.GetAwaiter().GetResult() : null;

    /// <summary>Lets go of the pages that nobody took, once they are read.</summary>
    public void Dispose()
    {
        foreach (var read in reading.Values)
            read.ContinueWith(static read => read.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        reading.Clear();
    }
}
