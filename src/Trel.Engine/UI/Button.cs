namespace Trel.Engine;

/// <summary>A control that acts when the pointer is pressed and then released over it.</summary>
public sealed class Button : Control
{
    private PressedLook? look;

    /// <summary>Raised on a click, after <see cref="Action"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the recipe binds the button to. It is no listener, so <see cref="ClearListeners"/> leaves it.</summary>
    public Action? Action { get; set; }

    /// <summary>The node that shrinks under the pointer; without one, the button's own.</summary>
    public Node? Face { get; set; }

    /// <summary>How small the face is drawn while it is held. At 1 it keeps still, as a backdrop should.</summary>
    public float PressedScale { get; set; } = 0.92f;

    /// <summary>Drops every listener of <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    internal override void ShowHeld(bool held)
    {
        if (held)
            look ??= (Face ?? Node).Add<PressedLook>();
        look?.Target = held ? PressedScale : 1;
    }

    internal override void Click()
    {
        // Taken first, so that a listener which the action adds does not hear the click that added it.
        var listeners = Clicked;
        Raise(Action);
        Raise(listeners);
    }
}
