namespace Trel.Match;

using Trel.Settings;

/// <summary>The size of the tray and of its groups.</summary>
public sealed class MatchTraySettings : SettingsSO
{
    public required MatchTraySlot SlotPrefab;
    public int TraySize = 7;
    public int MatchAmount = 3;
    public float SpacingBetweenSlots = 2;

    /// <summary>The seconds between the removal of one element and of the next.</summary>
    public float MatchFeedbackDelayBetweenElements = 0.3f;
}
