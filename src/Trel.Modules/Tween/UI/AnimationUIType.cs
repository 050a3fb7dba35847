namespace Trel.Tween.UI;

/// <summary>The properties of the interface that a tween can be pointed at.</summary>
public static class AnimationUIType
{
    public enum Image
    {
        Color,
        Opacity,
    }
}
