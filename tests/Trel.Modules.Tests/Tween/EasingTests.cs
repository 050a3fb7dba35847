/*
 * Pins each easing curve by its enum number, its name, its values at a quarter and three quarters
 * of the way, and its ends at 0 and 1. The inner values are rounded to four decimals, hence the
 * wider tolerance: QuadraticOut at 0.25 is 1 - 0.75², or 0.4375.
 */
namespace Trel.Modules.Tests;

using Trel.Tween;

public sealed class EasingTests
{
    [Theory]
    [InlineData(0, "Linear", 0.25, 0.75)]
    [InlineData(1, "QuadraticIn", 0.0625, 0.5625)]
    [InlineData(2, "QuadraticOut", 0.4375, 0.9375)]
    [InlineData(3, "QuadraticInOut", 0.125, 0.875)]
    [InlineData(4, "CubicIn", 0.0156, 0.4219)]
    [InlineData(5, "CubicOut", 0.5781, 0.9844)]
    [InlineData(6, "CubicInOut", 0.0625, 0.9375)]
    [InlineData(7, "QuaternaryIn", 0.0039, 0.3164)]
    [InlineData(8, "QuaternaryOut", 0.6836, 0.9961)]
    [InlineData(9, "QuaternaryInOut", 0.0313, 0.9688)]
    [InlineData(10, "ExpoIn", 0.0055, 0.1768)]
    [InlineData(11, "ExpoOut", 0.8232, 0.9945)]
    [InlineData(12, "ExpoInOut", 0.0156, 0.9844)]
    [InlineData(13, "SineIn", 0.0761, 0.6173)]
    [InlineData(14, "SineOut", 0.3827, 0.9239)]
    [InlineData(15, "SineInOut", 0.1464, 0.8536)]
    [InlineData(16, "ElasticOut", 0.9116, 1.0055)]
    [InlineData(17, "BounceIn", 0.0273, 0.5273)]
    [InlineData(18, "BounceOut", 0.4727, 0.9727)]
    [InlineData(19, "BounceInOut", 0.1172, 0.8828)]
    public void Each_curve_keeps_its_number_its_shape_and_its_ends(int number, string name, double early, double late)
    {
        var type = (Easing.Type)number;
        var curve = Easing.GetEasing(type);

        // Renumbering or renaming a member fails here, even if the curves stay right. A number
        // without a member would print as digits.
        Assert.Equal(name, type.ToString());
        Assert.Equal(0, curve(0), 1e-6);
        Assert.Equal(early, curve(0.25f), 1e-4);
        Assert.Equal(late, curve(0.75f), 1e-4);
        Assert.Equal(1, curve(1), 1e-6);
    }
}
