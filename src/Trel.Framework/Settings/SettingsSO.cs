namespace Trel.Settings;

using Trel.Engine;

/// <summary>A tuning asset that a <see cref="SettingsContainer"/> hands out by its type.</summary>
public abstract class SettingsSO : Asset;
