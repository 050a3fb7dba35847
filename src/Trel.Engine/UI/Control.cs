namespace Trel.Engine;

/// <summary>Something to click. It takes the pointer that stops at an <see cref="Image"/> on its node or under it.</summary>
public abstract class Control : Component, IDrawModifier
{
    private protected Control() { }

    /// <summary>While it is cleared the control is faded, and swallows clicks without acting on them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The opacity of the control while it is not <see cref="Interactable"/>.</summary>
    public float FadedOpacity { get; set; } = 0.6f;

    internal bool IsUsable => IsActive && Interactable && !PressHold.Covers(Node);

    DrawState IDrawModifier.Modify(in DrawState state) =>
        Interactable ? state : state with { Opacity = state.Opacity * FadedOpacity };

    /// <summary>The pointer that went down here is holding the control, or has let go of it or slid off.</summary>
    internal virtual void ShowHeld(bool held) { }

    internal abstract void Click();

    /// <summary>Calls each listener in turn. A failure is logged and stops no other.</summary>
    private protected static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    private protected static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener, argument);
    }
}
