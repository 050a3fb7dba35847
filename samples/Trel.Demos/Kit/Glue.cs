namespace Trel.Demos;

using Trel.Engine;

/// <summary>Ties a scene's parts together, where a component of its own would be too much.</summary>
internal static class Glue
{
    public static void OnFirstFrame(this Node node, Action action) => node.Add(new Hooks(action, null));

    public static void EveryFrame(this Node node, Action action) => node.Add(new Hooks(null, action));

    /// <summary>Keeps a label up with a value. The text is only made anew when the value has changed.</summary>
    public static void Follow<T>(this Label label, Func<T> read, Func<T, string> describe)
    {
        var (shown, hasShown) = (default(T), false);
        label.Node.Add(new Hooks(Refresh, Refresh));

        void Refresh()
        {
            var value = read();
            if (!hasShown || !EqualityComparer<T>.Default.Equals(value, shown))
                (label.Text, shown, hasShown) = (describe(value), value, true);
        }
    }

    private sealed class Hooks(Action? first, Action? every) : Component
    {
        protected override void OnFirstFrame() => first?.Invoke();

        protected override void OnFrame() => every?.Invoke();
    }
}
