namespace Trel.Match;

using Trel.Engine;
using Trel.Settings;

/// <summary>An element's flight into its slot.</summary>
public sealed class MatchElementsSettings : SettingsSO
{
    public float moveDuration;
    public Ease moveEase;
}
