/*
 * Checks that the haptics switch starts on or off by device, governs whether effects reach the
 * device, and is remembered. One TestMode is started twice, and AssertSwitch plays every haptic
 * type and compares the recorded calls.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.Haptics;

public sealed class HapticsTests
{
    [Theory]
    [InlineData(DeviceKind.IPhone, true)]
    [InlineData(DeviceKind.Android, false)]
    public void Effects_follow_the_switch_which_starts_by_the_device_and_survives_a_restart(DeviceKind device, bool startsOn)
    {
        var mode = new TestMode
        {
            DeviceKind = device,
            Scene = () => Widgets.OnCanvas("Switch").WithLooks().Add<HapticButton>(),
        };

        // The first host is quit and disposed before the second starts; the flipped setting can
        // reach the restart only through the shared mode.
        using (var host = mode.Start())
        {
            AssertSwitch(startsOn);
            host.Click("Switch");
            host.Runtime.Quit();
        }

        using var restarted = mode.Start();
        AssertSwitch(!startsOn);
    }

    private static void AssertSwitch(bool isOn)
    {
        foreach (var type in Enum.GetValues<HapticType>())
            new HapticsSettings { Type = type, singleStrength = 0.4f }.PlayHaptic();

        HapticCall[] all =
        [
            new HapticCall.Emphasis(0.15f, 0), new HapticCall.Emphasis(0.4f, 0), new HapticCall.Constant(0.7f, 0, 0.5f),
            .. Enum.GetValues<HapticPreset>().Select(preset => new HapticCall.Preset(preset)),
        ];
        // Of these calls only the second emphasis carries the 0.4 set above; when the switch is
        // off the list must be empty.
        Assert.Equal(isOn ? all : [], ((RecordedHaptics)Device.Haptics).Calls);
        Assert.Equal(isOn ? "Active" : "Inactive", Scenes.FindFirst<Button>()?.Name);
    }
}
