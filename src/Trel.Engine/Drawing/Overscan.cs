namespace Trel.Engine;

/// <summary>Lets what is drawn under its node show in the whole window, in the bars beside the picture too.</summary>
public sealed class Overscan : Component, IDrawModifier
{
    DrawState IDrawModifier.Modify(in DrawState state) => state with { Clip = Screen.Window };
}
