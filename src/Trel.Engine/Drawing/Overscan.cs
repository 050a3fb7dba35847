namespace Trel.Engine;

/// <summary>
/// Lets what is drawn under its node show in the whole window, in the bars beside the picture too. With
/// <see cref="FillsWindow"/>, a rectangle that fills the screen is stretched to fill the window as well, as a shade must.
/// </summary>
public sealed class Overscan : Component, IDrawModifier
{
    public bool FillsWindow { get; init; }

    DrawState IDrawModifier.Modify(in DrawState state) => state with { Clip = Screen.Window, Fade = null };

    protected override void OnLateFrame()
    {
        if (!FillsWindow || Node.Rect is not { } rect)
            return;

        rect.Size = Screen.Window.Size - Screen.Size;
        Node.LocalPosition = (Screen.Window.Centre - Screen.Bounds.Centre).WithZ(Node.LocalPosition.Z);
    }
}
