using System.Globalization;
using Trel.Engine;

/// <summary>Downloads one tab of an online spreadsheet as CSV text.</summary>
public static class CSVDownloader
{
    /// <summary>The scheme and host of the spreadsheet service. Until it is set, every download fails.</summary>
    public static Uri? ServiceAddress { get; set; }

    /// <summary>How long a download may take, in real time.</summary>
    public static TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>A routine that hands over the text, or none after a failure.</summary>
    public static IEnumerator<Until> DownloadData(string sheetID, int internalSheetID, Action<string?> onCompleted)
    {
        yield return Until.NextFrame;

        string? text = null;
        if (AddressOf(sheetID, internalSheetID, out var error) is { } address)
        {
            Log.Info("Starting Download...");
            using var request = new HttpGet(address, Timeout);
            while (!request.IsDone)
                yield return Until.NextFrame;
            (text, error) = (request.Text, request.Failure?.Message);
        }

        if (text is null)
            Log.Info("...Download Error: " + error);
        onCompleted(text);
    }

    /// <summary>The text, or none after an HTTP failure. An answer that cannot be read fails the flow.</summary>
    public static async Flow<string?> DownloadDataAsync(string sheetID, int internalSheetID)
    {
        if (AddressOf(sheetID, internalSheetID, out var error) is { } address)
        {
            using var request = new HttpGet(address, Timeout);
            while (!request.IsDone)
                await Flow.NextFrame();
            if (request is { Result: HttpResult.DataProcessingError, Failure: { } unreadable })
                throw unreadable;
            if (request.Text is { } text)
                return text;
            error = request.Failure?.Message;
        }

        Log.Error("Error downloading data: " + error);
        return null;
    }

    private static Uri? AddressOf(string sheetID, int internalSheetID, out string? error)
    {
        error = null;
        if (ServiceAddress is not { IsAbsoluteUri: true, Scheme: "http" or "https" } service)
            error = $"{nameof(CSVDownloader)}.{nameof(ServiceAddress)} is not set to an http or https address.";
        // No escaping stops these from meaning a step along the path.
        else if (sheetID is "" or "." or "..")
            error = $"\"{sheetID}\" is not a sheet id.";
        else
            return new Uri(service.GetLeftPart(UriPartial.Path).TrimEnd('/') + PathOf(sheetID, internalSheetID));
        return null;
    }

    private static string PathOf(string sheetID, int internalSheetID) => string.Create(
        CultureInfo.InvariantCulture, $"/spreadsheets/d/{Uri.EscapeDataString(sheetID)}/export?format=csv&gid={internalSheetID}");
}
