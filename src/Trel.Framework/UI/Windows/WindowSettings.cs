namespace Trel.UI.Windows;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Settings;
using Trel.UI.RichText;

/// <summary>The window templates of a game mode.</summary>
public sealed class WindowSettings : SettingsSO
{
    public Dictionary<Type, Window> Windows = [];
    public bool sortList;

    /// <summary>The first template that fits a request answers it. No two may be of exactly one type.</summary>
    public IReadOnlyList<Window> windows
    {
        get;
        set
        {
            RefuseDuplicates(value);
            field = value;
        }
    } = [];

    /// <summary>The first template that is a <typeparamref name="T"/>, if any.</summary>
    public T? GetWindowFromType<T>() where T : Window
    {
        var template = windows.OfType<T>().FirstOrDefault();
        if (template is null)
            DebugsController.Send($"{"Failed".SetColor(Color.Red)} to find Window with type {typeof(T).FullName}");
        return template;
    }

    /// <summary>Orders the templates by the first letters of their names.</summary>
    public void Sort() => windows = [.. windows.OrderBy(window => window.Name.FirstOrDefault())];

    private static void RefuseDuplicates(IReadOnlyList<Window> templates)
    {
        for (var i = 0; i < templates.Count; i++)
        {
            var type = templates[i].GetType();
            for (var j = i + 1; j < templates.Count; j++)
            {
                if (templates[j].GetType() == type)
                    throw new ArgumentException($"Windows at {i} and {j} indexes have same type({type}) in WindowSettings");
            }
        }
    }
}
