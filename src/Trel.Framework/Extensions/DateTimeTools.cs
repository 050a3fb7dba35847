namespace Trel.DateTime;

using System;
using System.Globalization;
using Trel.Engine;

/// <summary>Moments as text, and back.</summary>
public static class DateTimeTools
{
    /// <summary>Now, in UTC, in the round-trip form of ISO 8601.</summary>
    public static string GetTimestamp() => Device.UtcNow.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The moment in UTC; now, if the text is not one.</summary>
    public static DateTime ParseFromTimestamp(string timeStamp)
    {
        if (!DateTime.TryParse(timeStamp, CultureInfo.CurrentCulture, out var parsed))
        {
            Log.Info("Failed to parse the timestamp string. Returning current UTC time...");
            return Device.UtcNow;
        }

        Log.Info($"DateTime was: {parsed}");
        return parsed.ToUniversalTime();
    }
}
