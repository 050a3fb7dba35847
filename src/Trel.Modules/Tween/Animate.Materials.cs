/*
 * Tweens material values, reached through a renderer or given as a material. Each tween hands
 * Start a setter that writes one value a step. Property serves both Material forms, which differ
 * in the target they name and in how the material is found.
 */
namespace Trel.Tween;

using Trel.Engine;
using static Trel.Tween.ValueRoutines;

public static partial class Animate
{
    /// <summary>Fades the renderer's own material, and so no other renderer.</summary>
    public static Task Opacity(
        MaterialRenderer renderer, float from, float to, float duration, Easing.Type easingType, Action? callback = null)
    {
        // Read once: the start and the end share its red, green and blue, so each step writes
        // these back along with the new alpha.
        var color = renderer.OwnMaterial.Color;
        return Start(
            renderer, color with { A = from }, color with { A = to }, duration, easingType,
            value => renderer.OwnMaterial.Color = value, callback);
    }

    /// <summary>
    /// The present alpha becomes the start. No Mode is taken, so the duration cannot be a speed.
    /// </summary>
    public static Task Opacity(
        MaterialRenderer renderer, float to, float duration, Easing.Type easingType, Action? callback = null) =>
        Opacity(renderer, renderer.OwnMaterial.Color.A, to, duration, easingType, callback);

    /// <summary>Tweens a colour, float or integer of the renderer's own material. For another type it starts nothing.</summary>
    public static Task? Material<T>(
        MaterialRenderer renderer, string property, T from, T to, float duration,
        Easing.Type easingType, Action? callback = null) =>
        Property(renderer, () => renderer.OwnMaterial, property, from, to, duration, easingType, callback);

    /// <summary>The same for a material itself, and so for all who share it.</summary>
    public static Task? Material<T>(
        Material material, string property, T from, T to, float duration, Easing.Type easingType, Action? callback = null) =>
        Property(material, () => material, property, from, to, duration, easingType, callback);

    /// <summary>
    /// The type of the end value picks the setter, and the start is converted to match. The
    /// material is asked for at each write, not held. The cast for integers drops the fraction: on
    /// the way from 0 to 3, a value of 2.9 is written as 2.
    /// </summary>
    private static Task? Property<T>(
        EngineObject target, Func<Material> material, string property, T from, T to, float duration,
        Easing.Type easingType, Action? callback) =>
        to switch
        {
            Color end => Start(
                target, TypeConversion.Color(from), end, duration, easingType,
                value => material().SetColor(property, value), callback),
            float end => Start(
                target, TypeConversion.Float(from), end, duration, easingType,
                value => material().SetFloat(property, value), callback),
            int end => Start(
                target, TypeConversion.Int(from), end, duration, easingType,
                value => material().SetInt(property, (int)value), callback),
            _ => null,
        };
}
