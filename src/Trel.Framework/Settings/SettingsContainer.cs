namespace Trel.Settings;

using Trel.DebugsController;
using Trel.Engine;
using Trel.UI.RichText;

/// <summary>The tuning assets of a game mode.</summary>
public sealed class SettingsContainer : Asset
{
    public SettingsSO[] AllSettings = [];

    /// <summary>The first asset that is a <typeparamref name="T"/>, if any is.</summary>
    public T? GetSettings<T>() where T : SettingsSO => (T?)GetSettingsFromType<T>();

    /// <inheritdoc cref="GetSettings{T}"/>
    public SettingsSO? GetSettingsFromType<T>() where T : SettingsSO
    {
        foreach (var settings in AllSettings)
        {
            if (settings is T)
                return settings;
        }

        DebugsController.Send($"{"Failed".SetColor(Color.Red)} to find SettingsSO with type {typeof(T).FullName}");
        return null;
    }

    /// <summary>Like <see cref="GetSettings{T}"/>, for an asset that the caller cannot do without.</summary>
    public T Require<T>() where T : SettingsSO =>
        GetSettings<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");
}
