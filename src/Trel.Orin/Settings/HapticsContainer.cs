/*
 * Groups the haptic effects as plain data, where the required ones must be assigned and the
 * nullable ones may be left out, so their readers must allow for null.
 */
namespace Trel.Orin;

using Trel.Haptics;
using Trel.Settings;

/// <summary>The puzzle's haptic effects.</summary>
public sealed class HapticsContainer : SettingsSO
{
    public required HapticsSettings successHaptic;
    public HapticsSettings? heavyHaptic;
    public required HapticsSettings failureHaptic;
    public HapticsSettings? softHaptic;
    public HapticsSettings? releasePieceHolderHaptic;
    public required HapticsSettings pieceHolderPop;
    public HapticsSettings? sort;
    public required HapticsSettings lockProgress;
    public required HapticsSettings pieceHolderLockBreak;
}
