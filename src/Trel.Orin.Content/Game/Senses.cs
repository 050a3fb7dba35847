/*
 * Gathers the sound and haptic settings that GameplayReader places in the gameplay settings, along
 * with two separate interface sounds. Sounds are loaded on first read and then kept, while the
 * haptics need no files and are made with the type. Check reads the three sound properties to
 * force that loading early.
 */
namespace Trel.Orin.Content;

using Trel.Haptics;
using Trel.Sounds;

/// <summary>What the player hears and feels.</summary>
internal static class Senses
{
    /// <summary>
    /// Loading in the getter lets a failure reach the caller as it is; thrown from a static
    /// initializer, it would arrive wrapped in a TypeInitializationException.
    /// </summary>
    public static SoundSettingsContainer Sounds => field ??= new()
    {
        backgroundMusic = Sound("music", 0.5f),
        popSound = Sound("pop", 0.6f),
        lockProgressSound = Sound("lock-progress", 0.45f),
        lockBreakSound = Sound("lock-break", 0.7f),
        lockedBubbleBreakSound = Sound("locked-bubble-break", 0.7f),
        bouncySound = Sound("bouncy", 0.55f),
        stageCompleted = Sound("stage-completed", 0.7f),
        winSound = Sound("win", 0.7f),
        reviveShownSound = Sound("revive-shown", 0.7f),
        loseSound = Sound("lose", 0.7f),
    };

    /// <summary>
    /// Sets no volume, so the default of AudioSettingsSO applies.
    /// </summary>
    public static AudioSettingsSO Click => field ??= new() { Name = "Click", audioClip = Baked.Sound("click") };

    public static AudioSettingsSO Chink => field ??= new() { Name = "Coin", audioClip = Baked.Sound("coin"), volume = 0.4f };

    public static HapticsContainer Haptics { get; } = new()
    {
        successHaptic = Haptic(HapticType.Success),
        failureHaptic = Haptic(HapticType.Failure),
        heavyHaptic = Haptic(HapticType.Heavy),
        softHaptic = Haptic(HapticType.Soft),
        pieceHolderPop = new() { Name = "Pop", Type = HapticType.Single, singleStrength = 0.5f },
        lockProgress = Haptic(HapticType.Soft),
        pieceHolderLockBreak = Haptic(HapticType.Heavy),
    };

    /// <summary>Reads every sound that the game plays, so that a missing one is refused before the game starts.</summary>
    /// <exception cref="ContentException">One of them cannot be used.</exception>
    public static void Check() => _ = (Sounds, Click, Chink);

    /// <summary>
    /// The name both labels the settings and finds the baked clip, so renaming one means renaming
    /// the other.
    /// </summary>
    private static AudioSettingsSO Sound(string name, float volume) =>
        new() { Name = name, audioClip = Baked.Sound(name), volume = volume };

    /// <summary>
    /// Makes a new object on each call, so softHaptic and lockProgress can be tuned apart although
    /// both are Soft.
    /// </summary>
    private static HapticsSettings Haptic(HapticType type) => new() { Name = type.ToString(), Type = type };
}
