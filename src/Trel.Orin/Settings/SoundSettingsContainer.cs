/*
 * Names the puzzle's sounds in two kinds of slot: a required one must be filled when the object is
 * created, which the compiler checks, while a nullable one may stay empty, so the code that plays
 * it has to allow for null.
 */
namespace Trel.Orin;

using Trel.Settings;
using Trel.Sounds;

/// <summary>The puzzle's sounds.</summary>
public sealed class SoundSettingsContainer : SettingsSO
{
    public AudioSettingsSO? sortSound;
    public required AudioSettingsSO popSound;
    public AudioSettingsSO? inputStartSound;
    public AudioSettingsSO? inputReleaseSound;
    public AudioSettingsSO? inputCancelSound;
    public required AudioSettingsSO lockProgressSound;
    public required AudioSettingsSO lockBreakSound;
    public AudioSettingsSO? lockedBubbleProgressSound;
    public required AudioSettingsSO lockedBubbleBreakSound;
    public required AudioSettingsSO winSound;
    public AudioSettingsSO? dangerSound;
    public required AudioSettingsSO reviveShownSound;
    public required AudioSettingsSO loseSound;
    public required AudioSettingsSO backgroundMusic;
    public required AudioSettingsSO stageCompleted;
    public required AudioSettingsSO bouncySound;
}
