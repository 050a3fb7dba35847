/*
 * Builds a demo with a bar along the top of the screen for the time and the battery. Build moves
 * the title down to clear the bar, makes the nodes for both readings, and hands them to a
 * StatusBarDisplay together with the text and the fill picture.
 */
namespace Trel.Demos.Aids;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>The mock status bar along the top of the screen, over a picture worth filming.</summary>
internal static class StatusBarScene
{
    public static Demo Demo { get; } = new("status-bar", "A phone's status bar for videos: the time and the battery.", Build)
    {
        BootsFramework = false,
    };

    private static void Build()
    {
        var hud = DemoStage.Build("Status bar", "The time and the charge are this machine's own.", backdrop: 2);
        hud.Find("Title")?.At(Anchor.Top, y: -200);
        new Node("Logo").Prop("icon", width: 3);

        var bar = hud.Child("Status bar").Sized(Screen.Width, 88).At(Anchor.Top, pivot: Anchor.Top);
        bar.Picture("white", Palette.Shade);
        // This node and the battery start inactive, and Build never activates them; the display
        // receives them as timeParent and batteryParent.
        var time = new Node("Time", bar) { Active = false }.At(Anchor.Left, 110);
        var battery = new Node("Battery", bar) { Active = false }.Sized(92, 44).At(Anchor.Right, -100);
        battery.Child("Tip").Sized(7, 18).At(Anchor.Right, 6).Picture("white");
        battery.Picture("white");
        // Inset by 4, this leaves a white rim around the 92 by 44 battery. The charge is added
        // later with an inset of 8, which keeps a dark gap of 4 inside the rim.
        battery.Child("Hollow").Stretched(4).Picture("white", Palette.Ink);

        bar.Add<TakeScreenshot>();
        bar.Add(new StatusBarDisplay
        {
            showBattery = true,
            batteryParent = battery,
            batteryFillImage = battery.Child("Charge").Stretched(8).Picture("white", Palette.Green.Base),
            showTime = true,
            timeParent = time,
            timeText = time.Text("", 50, Color.White),
        });
    }
}
