namespace Trel.Engine;

/// <summary>Hands each frame's pointer and keys to the controls, before the game sees them.</summary>
internal static class UiInput
{
    private static Control? pressed;
    private static Vector2 lastPicked;

    /// <summary>The field that is being edited.</summary>
    public static TextField? Focus { get; set; }

    public static void Route()
    {
        if (Focus is { IsUsable: false })
            Focus = null;
        if (pressed is { IsUsable: false })
            LetGo();

        // Settled for the whole frame, so that the key which ends the editing is hidden from the game too.
        Keyboard.IsTaken = Focus is not null;
        Focus?.ReadKeys();

        if (Pointer.WentDown())
            Press();
        else if (Pointer.WentUp())
            Release();
        else if (pressed is not null && Pointer.Position != lastPicked)
            pressed.ShowHeld(Pick() == pressed);
    }

    public static void Reset() => (pressed, Focus) = (null, null);

    private static void Press()
    {
        var control = Pick();
        if (control != Focus)
            Focus?.EndEditing(submit: false);

        pressed = control is { IsUsable: true } ? control : null;
        pressed?.ShowHeld(true);
    }

    private static void Release()
    {
        if (LetGo() is { } control && Pick() == control)
            control.Click();
    }

    private static Control? LetGo()
    {
        var control = pressed;
        pressed = null;
        control?.ShowHeld(false);
        return control;
    }

    /// <summary>The nearest enabled control on or above the topmost image under the pointer.</summary>
    private static Control? Pick()
    {
        lastPicked = Pointer.Position;
        for (var node = DrawQueue.Pick(lastPicked)?.Node; node is not null; node = node.Parent)
        {
            if (node.Get<Control>() is { IsActive: true } control)
                return control;
        }

        return null;
    }
}
