/*
 * Checks that a loading window appears for a scene load, that a second request is refused
 * meanwhile, and that a failed request leaves nothing behind. Start builds a game whose scene
 * holds a window root and a WindowCreator. Each test calls StartLoadingScene, looks at the open
 * windows at once and then steps the host until the scene has changed.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.SceneManagement;
using Trel.UI.Windows;

public sealed class LoadingScreenTests
{
    [Fact]
    public void The_loading_window_covers_one_load_at_a_time_and_goes_with_its_scene()
    {
        using var host = Start();
        var play = new SceneData { SceneName = "Play" };

        // The second round proves that the end of a load lets the next one begin.
        for (var round = 1; round <= 2; round++)
        {
            var before = Scenes.Active;
            SceneAppManager.Instance.StartLoadingScene(play);
            // This repeated request comes while the first is running, so it opens no second window
            // and logs one line, which makes the total equal to the round.
            SceneAppManager.Instance.StartLoadingScene(play);
            var window = Assert.Single(WindowCreator.Instance.CurrentWindows);

            // The game already starts in a scene named Play, so the change is recognised by the
            // scene object and not by its name.
            host.RunUntil(() => Scenes.Active != before);
            host.Step();
            Assert.False(window.Exists());
            Assert.Equal(round, host.Lines.Count(line => line.Text == "Scene is already being loaded..."));
        }

        Assert.Empty(host.Errors);
    }

    [Fact]
    public void An_unknown_scene_is_an_error_that_leaves_no_window_and_blocks_no_later_load()
    {
        using var host = Start();
        var before = Scenes.Active;

        SceneAppManager.Instance.StartLoadingScene(new SceneData { SceneName = "Nowhere" });
        // The error and the empty window list are checked without a step, so the request must fail
        // before the call returns.
        Assert.Contains("Nowhere", Assert.Single(host.Errors));
        Assert.Empty(WindowCreator.Instance.CurrentWindows);

        SceneAppManager.Instance.StartLoadingScene(new SceneData { SceneName = "Play" });
        host.Step(5);
        Assert.NotSame(before, Scenes.Active);
    }

    private static HeadlessHost Start() => new TestMode
    {
        Settings = [new WindowSettings { windows = [Template.Of(() => new Node("Loading").Add<LoadingWindow>())] }],
        Scene = () =>
        {
            Canvas.OnScreen("Windows").Node.Add(new UiRoot { RootType = UiRootType.Local });
            new Node("Creator").Add<WindowCreator>();
        },
    }.Start();
}
