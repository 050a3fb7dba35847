/*
 * Opens the status bar, currency and progress demos headless and reads their displays after clicks
 * and simulated time. Where one display jumps and another glides, the test reads both at once,
 * then runs a second so that the slower one arrives. Each test ends by checking that the demo
 * logged no error.
 */
namespace Trel.Demos.Tests;

using Trel.Engine;

public sealed class AidsTests
{
    [Fact]
    public void The_status_bar_follows_the_clock_and_the_battery()
    {
        var charge = 0.8f;
        using var demo = new DemoHost("status-bar", new Platform { BatteryLevel = () => charge });
        Assert.Equal("12:00", demo.TextOf("Time"));

        // The delegate reads the captured variable, so the new charge is seen, and 61 seconds
        // carry the clock past a full minute.
        charge = 0.3f;
        demo.Run(61);

        Assert.Equal(("12:01", 0.3f), (demo.TextOf("Time"), demo["Charge"].Require<Image>().Fill));
        Assert.Empty(demo.Errors);
    }

    [Fact]
    public void Both_currency_displays_follow_the_buttons()
    {
        using var demo = new DemoHost("currency");

        demo.Click("+250");
        demo.Click("-10");
        // The opening balance is 100: 100 + 250 - 10 = 340.
        Assert.Equal("340", demo.TextOf("Balance"));
        Assert.NotEqual("340", demo.TextOf("Coins"));

        demo.Run(1);
        Assert.Equal("340", demo.TextOf("Coins"));
        Assert.Empty(demo.Errors);
    }

    [Fact]
    public void One_bar_jumps_to_its_target_and_the_other_glides()
    {
        using var demo = new DemoHost("progress");

        demo.Click("Animated to 100");
        demo.Click("Instant to 25");
        Assert.Equal("25%", demo.TextOf("Instant percentage"));
        Assert.NotEqual("100%", demo.TextOf("Animated percentage"));

        demo.Run(1);
        Assert.Equal("100%", demo.TextOf("Animated percentage"));
        Assert.Empty(demo.Errors);
    }
}
