/*
 * Drives single widgets through a headless host, by real clicks or direct calls, and checks what
 * they show, store or open. Each test builds its nodes itself, mostly with the helpers in Widgets,
 * and then clicks, steps or runs the host so that the components act. Links go to a list instead
 * of a browser.
 */
namespace Trel.Framework.Tests;

using Trel.ApplicationTools;
using Trel.Engine;
using Trel.UI;
using Trel.UI.RichText;

public sealed class WidgetTests : IDisposable
{
    private readonly List<Uri> opened = [];
    private readonly HeadlessHost host;

    /// <summary>
    /// The platform's link opener is the list's own Add, so a test can count what would have been
    /// opened.
    /// </summary>
    public WidgetTests() => host = new HeadlessHost(platform: new Platform { OpenLink = opened.Add });

    public void Dispose() => host.Dispose();

    [Fact]
    public void Selecting_one_of_a_group_deselects_the_rest_and_deselecting_selects_nothing()
    {
        var group = new Node("Tabs");
        var tabs = Enumerable.Range(0, 3).Select(i => group.Child($"Tab {i}").WithLooks())
            .Select(tab => tab.Add(new SelectionButton { Button = tab.Require<MultipleImageButton>() })).ToList();
        group.Add<SingleSelectButtonController>();

        tabs[0].SetSelection(true);
        tabs[2].SetSelection(true);
        tabs[1].SetSelection(false);

        // Each tab has two looks, yet three names come back, because hidden looks are not found.
        // Tab 1 was not selected, so deselecting it leaves tab 2 as it was.
        Assert.Equal(["Inactive", "Inactive", "Active"], group.GetAllInTree<Button>().Select(look => look.Name));
    }

    [Fact]
    public void A_toggle_keeps_its_position_and_flips_once_a_click_after_being_shown_again()
    {
        List<bool> heard = [];
        var node = Widgets.OnCanvas("Toggle");
        // Hidden while it is put together, so that the toggle first wakes on the first visit, with
        // its listener in place.
        node.Active = false;
        var graph = new AnimationGraph(new AnimationLayer("OFF IDLE").State("ON IDLE").While("status", "OFF IDLE", "ON IDLE"));
        var toggle = node.Add(new ToggleButton
        {
            button = node.AddButton(),
            anim = node.Add(new Animator(graph)),
            toggleId = "Hints",
            defaultStatusAndroid = true,
        });
        toggle.OnClick += heard.Add;

        // Showing the toggle reports its position and a click reports the flipped one. Visit 0
        // shows on and clicks to off, storing 0; visit 1 shows off and clicks to on, storing 1.
        // The stored value thus equals the visit number, and two flips on one click would break
        // the second visit.
        for (var visit = 0; visit < 2; visit++)
        {
            node.Active = true;
            Assert.Equal(visit == 0 ? "ON IDLE" : "OFF IDLE", toggle.anim.State);
            host.Click(node);
            Assert.Equal(visit, Preferences.GetInt("Toggle_Hints", -1));
            node.Active = false;
        }

        Assert.Equal([true, false, false, true], heard);
    }

    [Fact]
    public void A_progress_display_sets_out_again_from_where_it_got_to()
    {
        var display = Template.Of(() =>
        {
            var node = new Node("Progress");
            node.Add(new PercentageProgressViewUpdater { textBox = node.Add<Label>() });
            return node.Add(new AnimatedProgressDisplay { progressDuration = 1, progressEase = Ease.Linear });
        }).Instantiate();
        var label = display.Node.Require<Label>();

        var first = display.UpdateProgressTo(1);
        host.Run(0.5f);
        // Half of a linear second brings the display to 50%. The new run to 0 starts there, so
        // after another half second it stands at 25%. The replaced task completes, while the
        // second is still under way.
        var second = display.UpdateProgressTo(0);
        host.Run(0.5f);
        Assert.Equal(("25%", true, false), (label.Text, first.IsCompleted, second.IsCompleted));

        // Init shows its value at once, without a step, and 12.5 percent reads as 12.
        display.Init(0.125f);
        Assert.Equal("12%", label.Text);
    }

    [Theory]
    [InlineData("https://example.com/privacy", 1)]
    [InlineData("INSERT LINK HERE", 0)]
    [InlineData("", 0)]
    [InlineData("file:///bin/sh", 0)]
    public void A_link_button_opens_only_web_addresses(string address, int times)
    {
        Widgets.OnCanvas("Link").AddButton().Node.Add(new OpenLinkButton { urlLink = address });
        host.Click("Link");
        Assert.Equal(times, opened.Count);
    }

    [Fact]
    public void Tags_wrap_each_word_with_the_first_innermost()
    {
        // Strings and colours go by the number in the braces, not by the place in the text: "b"
        // and blue have index 1, so they come first here. Bold is added before colour and
        // therefore ends up inside it.
        var label = new Node("Title").Add(new Label { Text = "{1} and {0}" });
        label.Node.Add<BoldText>();
        label.Node.Add(new ColoredText { wantedColors = [Color.Red, Color.Blue] });
        label.Node.Add(new RichTextUpdater { stringsToBeEdited = ["a", "b"] });

        host.Step();

        Assert.Equal("<color=#0000FFFF><b>b</b></color> and <color=#FF0000FF><b>a</b></color>", label.Text);
    }
}
