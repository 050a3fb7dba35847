/*
 * Follows windows from opening to their end. The host's scene holds a UI root and a WindowCreator;
 * Blocking makes a template, and Open creates a window from it, listens to its events and waits
 * until it takes clicks. The window and its listeners write to one shared story, so a test can
 * compare the order and the number of calls in one go.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.UI.Windows;

public sealed class WindowTests : IDisposable
{
    private readonly List<string> story = [];
    /// <summary>
    /// This recipe runs again on Scenes.Load(0), which gives a new root and a new creator.
    /// </summary>
    private readonly HeadlessHost host = new(() =>
    {
        Canvas.OnScreen("Root").Node.Add(new UiRoot { RootType = UiRootType.Local });
        new Node("Windows").Add<WindowCreator>();
    });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("click")]
    [InlineData("close all")]
    [InlineData("destroy")]
    [InlineData("reload")]
    public void However_a_window_ends_it_takes_once_gives_back_once_and_closes_once(string ending)
    {
        // The creator is kept from before the ending, since after a reload Instance need not be
        // the one that listed this window.
        var (creator, window) = (WindowCreator.Instance, Open());
        Assert.Same(window, creator.TryGetWindow<Window>());

        switch (ending)
        {
            case "click": host.Click("Close"); break;
            case "close all": creator.CloseAll(); break;
            case "destroy": window.Node.DestroyNow(); break;
            case "reload": Scenes.Load(0); break;
        }

        host.Step(2);
        // The whole list is compared, so a step that is missing, repeated or out of order fails.
        // Destroying the node or reloading the scene must lead through Close as well, or "give
        // back" would be missing.
        Assert.Equal(["take", "give back", "closing", "closed"], story);
        Assert.True(window.CloseTask.IsCompleted);
        Assert.False(window.Exists() || creator.IsAnyWindowsOpened);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_closing_window_is_unlisted_takes_no_clicks_and_still_ends_when_destroyed()
    {
        var window = Open();
        // Starting the process directly goes past Close, which is why the story has no "give
        // back". The later click would add one if it got through.
        window.StartCloseProcess();

        host.Click("Close");
        Assert.False(WindowCreator.Instance.TryClose<Window>());
        window.Node.DestroyNow();

        Assert.Equal(["take", "closing", "closed"], story);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_new_window_takes_no_click_until_it_has_settled_even_in_a_pause(float timeScale)
    {
        Clock.TimeScale = timeScale;
        // Created without Open, which would wait out the settling time that is tested here.
        var window = Assert.IsType<BlockingWindow>(WindowCreator.Instance.CreateWindow(Blocking()));

        host.Click("Close");
        // Clicks at the start and 0.1 seconds before the end must do nothing, and the one after
        // the full time must close. The case with time scale 0 shows that settling does not follow
        // the game clock.
        host.Run(window.SettlingTime - 0.1f);
        host.Click("Close");
        Assert.False(window.IsClosing);

        host.Run(0.1f);
        host.Click("Close");
        Assert.True(window.IsClosing);
    }

    [Fact]
    public void A_failing_listener_does_not_keep_a_window_on_the_screen()
    {
        var window = Open();
        window.Closing += () => throw new InvalidOperationException();

        host.Click("Close");

        Assert.False(window.Exists());
        Assert.Single(host.Errors);
    }

    [Fact]
    public void Without_a_template_or_a_root_no_window_opens()
    {
        Assert.Null(WindowCreator.Instance.CreateWindow<Window>(template: null));
        // With the root gone there is nothing to open under, so a good template gives null too.
        host.Find("Root")?.DestroyNow();
        Assert.Null(WindowCreator.Instance.CreateWindow(Blocking()));
        Assert.False(WindowCreator.Instance.IsAnyWindowsOpened);
    }

    [Fact]
    public void A_window_opens_under_the_root_that_runs_now_and_never_under_a_hidden_or_unloaded_one()
    {
        Scenes.Load(0);
        host.Step();
        var root = host.Find("Root")!;
        Assert.Same(root, Open().Node.Parent);

        WindowCreator.Instance.CloseAll();
        root.Active = false;
        Assert.Null(WindowCreator.Instance.CreateWindow(Blocking()));
    }

    [Fact]
    public void The_first_fitting_template_answers_and_two_of_one_type_are_refused()
    {
        // BlockingWindow derives from Window, so it answers for Window when it stands first, ahead
        // of the exact type.
        var (blocking, plain) = (Blocking(), Template.Of(() => new Node("Plain").Add<Window>()));
        var settings = new WindowSettings { windows = [blocking, plain] };

        Assert.Same(blocking, settings.GetWindowFromType<Window>());
        Assert.Null(settings.GetWindowFromType<LoadingWindow>());
        // The setter makes the check on assignment. It compares exact types: the blocking template
        // at index 1 is no duplicate of the plain ones at 0 and 2.
        Assert.Equal(
            "Windows at 0 and 2 indexes have same type(Trel.UI.Windows.Window) in WindowSettings",
            Assert.Throws<ArgumentException>(() => settings.windows = [plain, blocking, plain]).Message);
    }

    private BlockingWindow Blocking() => Template.Of(() =>
    {
        var window = new Node("Blocking").Stretched().Add(new BlockingWindow(story));
        // Close is virtual, so a click reaches the override in BlockingWindow and is noted.
        window.Node.Child("Close").AddButton().Action = window.Close;
        return window;
    });

    /// <summary>
    /// Listens before the window settles, then runs the settling time, so "take" is in the story
    /// and clicks count when it returns.
    /// </summary>
    private BlockingWindow Open()
    {
        var window = Assert.IsType<BlockingWindow>(WindowCreator.Instance.CreateWindow(Blocking()));
        window.Closing += () => story.Add("closing");
        window.Closed += () => story.Add("closed");
        host.Run(window.SettlingTime);
        return window;
    }

    /// <summary>It has no guard of its own, so every call that the base lets through shows.</summary>
    private sealed class BlockingWindow(List<string> story) : Window
    {
        public override void Close()
        {
            // Noted before the base call, which raises the closing event, so "give back" comes
            // ahead of "closing".
            story.Add("give back");
            base.Close();
        }

        protected override void OnFirstFrame() => story.Add("take");
    }
}
