namespace Trel.UI.Windows;

using Trel.DebugsController;
using Trel.Engine;

/// <summary>Opens a scene's windows, and knows them until they begin to close.</summary>
public sealed class WindowCreator : SceneSingleton<WindowCreator>
{
    private readonly List<Window> currentWindows = [];

    public event Action<Window>? NewWindowOpened;

    public IReadOnlyList<Window> CurrentWindows => currentWindows;

    public bool IsAnyWindowsOpened => currentWindows.Count > 0;

    /// <returns>The window, shown, listed and past its first-frame hook; none when its template or root is missing.</returns>
    public T? CreateWindow<T>() where T : Window => CreateWindow<T>(UiRootType.Local);

    /// <inheritdoc cref="CreateWindow{T}()"/>
    public T? CreateWindow<T>(UiRootType rootType) where T : Window => Adopt(UiWindowBuilder.CreateWindow<T>(rootType));

    /// <inheritdoc cref="CreateWindow{T}()"/>
    public T? CreateWindow<T>(T? template) where T : Window
    {
        if (!template.Exists())
            DebugsController.MissingReference(nameof(template));
        return Adopt(UiWindowBuilder.CreateWindow(UiRootType.Local, template));
    }

    public void AddNewWindow(Window window)
    {
        AddExistingWindow(window);
        NewWindowOpened?.Invoke(window);
    }

    /// <summary>Lists a window that came with the scene.</summary>
    public void AddExistingWindow(Window window)
    {
        if (window.IsClosing)
            return;

        currentWindows.Add(window);
        window.Closing += () => currentWindows.Remove(window);
    }

    public bool CheckIfAlreadyExists<T>() where T : Window
    {
        var exists = TryGetWindow<T>() is not null;
        if (exists)
            DebugsController.Send("Requested Window exists.");
        return exists;
    }

    public T? TryGetWindow<T>() where T : Window
    {
        var window = FirstOpen<T>();
        if (window is null)
            DebugsController.Send("Requested Window does not exist");
        return window;
    }

    /// <returns>Whether there was such a window to close.</returns>
    public bool TryClose<T>() where T : Window
    {
        var window = FirstOpen<T>();
        if (window is null)
            DebugsController.Send("Failed to close Window because it does not exist");
        window?.Close();
        return window is not null;
    }

    /// <summary>Searches under the scene's roots, and so also finds a window that was never listed.</summary>
    public T? TryLookForWindow<T>(bool createIfDoesNotExist) where T : Window =>
        Scenes.FindAll<UiRoot>().SelectMany(root => root.Node.GetAllInTree<T>()).FirstOrDefault()
        ?? (createIfDoesNotExist ? CreateWindow<T>() : null);

    public void CloseAll()
    {
        foreach (var window in currentWindows.ToArray())
        {
            if (!window.IsClosing)
                window.Close();
        }
    }

    private T? Adopt<T>(T? window) where T : Window
    {
        if (window is null)
            return null;

        // A window pays its reward or takes its input block on its first frame. No close or scene load may get in before that.
        AddNewWindow(window);
        window.RunFirstFrame();
        return window;
    }

    private T? FirstOpen<T>() where T : Window =>
        currentWindows.OfType<T>().FirstOrDefault() is var window && window.Exists() ? window : null;
}
