namespace Trel.Engine;

/// <summary>Draws everything under it in hierarchy order, parents first, as one layer.</summary>
public sealed class Canvas : Component, IDrawModifier
{
    /// <summary>Its place among the other canvases or, in the world, among the visuals.</summary>
    public int Order { get; set; }

    /// <summary>Whether it lies over the whole world, with screen units as its coordinates.</summary>
    public bool IsOnScreen { get; private init; }

    /// <summary>Clear it to let a press on its controls reach the world too; see <see cref="Pointer.IsBlocked"/>.</summary>
    public bool ShieldsWorld { get; set; } = true;

    /// <summary>Makes a root node with a canvas that covers the screen.</summary>
    public static Canvas OnScreen(string name, int order = 0)
    {
        var node = new Node(name) { LocalPosition = Screen.Bounds.Centre.WithZ() };
        node.Add(new UiRect { Size = Screen.Size });
        return node.Add(new Canvas { Order = order, IsOnScreen = true });
    }

    DrawState IDrawModifier.Modify(in DrawState state) =>
        IsOnScreen ? state with { Canvas = this, View = Pose.Identity, OnScreen = true } : state with { Canvas = this };
}
