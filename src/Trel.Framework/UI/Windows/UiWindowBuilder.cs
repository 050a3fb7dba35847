namespace Trel.UI.Windows;

using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;

/// <summary>Makes and shows windows. Keeping track of them is for the <see cref="WindowCreator"/>.</summary>
public static class UiWindowBuilder
{
    /// <summary>The current game mode's template for that kind of window, if it has one.</summary>
    public static T? GetWindowPrefab<T>() where T : Window =>
        GameModeProvider.Instance.CurrentSettings.GetSettings<WindowSettings>()?.GetWindowFromType<T>();

    public static UiRoot? FindRoot(UiRootType rootType)
    {
        var root = Scenes.FindAll<UiRoot>().Find(candidate => candidate.RootType == rootType);
        if (root is null)
            DebugsController.Send($"Can not find UiRoot of type {rootType}");
        return root;
    }

    public static T InstantiateWindow<T>(T template, UiRoot root) where T : Window => template.Instantiate(root.WindowsParent());

    public static void SetupWindow(Window window) => window.Show();

    /// <returns>None when the template or the root is missing.</returns>
    public static T? CreateWindow<T>(UiRootType rootType, T? template) where T : Window
    {
        if (!template.Exists() || FindRoot(rootType) is not { } root)
            return null;

        var window = InstantiateWindow(template, root);
        SetupWindow(window);
        return window;
    }

    /// <inheritdoc cref="CreateWindow{T}(UiRootType, T)"/>
    public static T? CreateWindow<T>(UiRootType rootType) where T : Window => CreateWindow(rootType, GetWindowPrefab<T>());
}
