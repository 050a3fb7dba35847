/*
 * Gives an install a random id and an install date, and holds them in preferences through
 * SaveManager. OnCreate registers the object, a load then fills both fields, and the first frame
 * makes and saves new values if the load found none. The age in days is worked out last, from
 * whichever date stands.
 */
using System.Globalization;
using Trel.Engine;

/// <summary>Keeps a player id and the install date. Place it after a <see cref="SaveManager"/> that loads.</summary>
public sealed class GameManager : PersistentSingleton<GameManager>, ISavable
{
    private const string characters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";
    private const string PlayerIdKey = "PLAYER_ID";
    private const string InstallDateKey = "INSTALL_DATE";
    private const string None = "NONE";

    public string playerId = "";

    /// <summary>In UTC, as the culture of that day wrote it.</summary>
    public string installDate = "";

    public int daysFromInstall;

    public static string RandomIdentifier(int numberOfCharacters) =>
        string.Concat(Enumerable.Range(0, numberOfCharacters).Select(static _ => characters[Rng.Index(characters.Length)]));

    /// <summary>Whole days between the install and now; 0 when its date can no longer be read.</summary>
    public int DaysAfterInstall() =>
        DateTime.TryParseExact(installDate, "F", CultureInfo.CurrentCulture, DateTimeStyles.None, out var installed)
        || DateTime.TryParse(installDate, CultureInfo.CurrentCulture, out installed)
            ? (Device.UtcNow - installed).Duration().Days
            : 0;

    public void SaveState()
    {
        Preferences.SetText(PlayerIdKey, playerId);
        Preferences.SetText(InstallDateKey, installDate);
    }

    public void LoadState()
    {
        // The fallback marks a missing id. The first frame tests for exactly this value, so an id
        // that was never loaded stays empty and none is made.
        playerId = Preferences.GetText(PlayerIdKey, None);
        installDate = Preferences.GetText(InstallDateKey, None);
    }

    public void DeleteSave()
    {
        Preferences.Delete(PlayerIdKey);
        Preferences.Delete(InstallDateKey);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (wasDestroyed)
            return;
        // Registered here so that a load on SaveManager's first frame already reaches this object.
        SaveManager.Add(this);
        AppDefaults.Apply();
    }

    protected override void OnFirstFrame()
    {
        if (playerId == None)
        {
            playerId = $"{RandomIdentifier(8)}_{Device.UtcNow:f}";
            installDate = $"{Device.UtcNow:F}";
            SaveState();
        }

        // Duration drops the sign, so a date ahead of the clock also counts upwards; 2 days and 23
        // hours give 2.
        daysFromInstall = DaysAfterInstall();
    }

    protected override void OnDestroy() => SaveManager.Remove(this);
}
