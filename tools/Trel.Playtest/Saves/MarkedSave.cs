namespace Trel.Playtest;

using Trel.Economy;
using Trel.Engine;
using Trel.GameModes;
using Trel.Haptics;
using Trel.Onboarding;
using Trel.Saves;
using Trel.Sounds;

/// <summary>Has the running game write every record that it has, marked with a number where a record can hold one.</summary>
internal static class MarkedSave
{
    private const string MarkKey = "MARK";

    /// <summary>The marks that the running game has found in its records.</summary>
    public static Dictionary<string, int> Marks => new()
    {
        ["coins"] = CurrencyManager.Instance.GetAmountOf(Currency.Coins),
        ["level"] = Game.Levels.ShownLevelIndex,
        ["preferences"] = Preferences.GetInt(MarkKey),
    };

    public static void Write(Game game, int mark)
    {
        CurrencyManager.Instance.AddCurrency(Currency.Coins, mark - CurrencyManager.Instance.GetAmountOf(Currency.Coins));
        Game.Levels.SetShownLevelIndex(mark);
        HapticsProvider.Instance.SwapHaptic();
        SoundManager.Instance.CurrentSoundSettings?.musicON = mark % 2 == 0;
        Preferences.SetText("NAME", "Orin");
        Preferences.SetInt(MarkKey, mark);
        foreach (var tutorial in GameModeProvider.Instance.CurrentSettings.Require<OnboardingsDataContainer>().AllOnboardingDatas)
            SaveRecords.Save(OnboardingData.SavePath(tutorial.Name), new OnboardingState { WasCompleted = mark % 2 == 0 });

        game.Runtime.HasFocus = false;
        game.Runtime.HasFocus = true;
    }

    /// <summary>Reads the records that the game itself reads only once it needs them.</summary>
    public static void ReadTheRest()
    {
        Preferences.Has(MarkKey);
        foreach (var tutorial in GameModeProvider.Instance.CurrentSettings.Require<OnboardingsDataContainer>().AllOnboardingDatas)
            tutorial.AlreadyCompleted();
    }
}
