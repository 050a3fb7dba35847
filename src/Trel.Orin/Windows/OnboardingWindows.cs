namespace Trel.Orin;

using Trel.UI.Windows;

/// <summary>Explains locked holders.</summary>
public sealed class LockedPieceHoldersOnboardingWindow : Window;

/// <summary>Explains painting gates.</summary>
public sealed class PaintingGateOnboardingWindow : Window;
