using Trel.Engine;

/// <summary>The player's progress through the worlds, as it is kept in the preferences.</summary>
public static class PreferenceSaves
{
    private const string CurrentWorldKey = "CURRENT_WORLD";

    public static void SetCurrentWorld(int val) => Preferences.SetInt(CurrentWorldKey, val);

    /// <summary>Moves on to the next world, whether or not there is one.</summary>
    public static void SetCurrentWorld() => SetCurrentWorld(GetCurrentWorld(0) + 1);

    public static int GetCurrentWorld(int def) => Preferences.GetInt(CurrentWorldKey, def);

    public static void SavePlayerWorldBuilding(int world, int building, bool state) =>
        Preferences.SetInt(KeyOf(world, building), state ? 1 : 0);

    public static bool GetPlayerWorldBuilding(int world, int building) => Preferences.GetInt(KeyOf(world, building)) != 0;

    private static string KeyOf(int world, int building) => FormattableString.Invariant($"PLAYER_WORLD_{world}_{building}");
}
