using Trel.UI.Windows;

/// <summary>Covers a scene while the next one loads, and goes with it.</summary>
public sealed class LoadingWindow : Window;
