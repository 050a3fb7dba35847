/*
 * Checks both ways of changing scene by button: additive tabs, which swap one scene beside Home,
 * and a single load, which replaces the active scene. The host starts in Home, whose content
 * creates the SceneAppManager used by the buttons and the tests. Clicks drive the changes, and
 * callbacks note what was announced.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.SceneManagement;

public sealed class SceneLoaderTests : IDisposable
{
    private static readonly SceneData Shop = new() { Name = "Shop", SceneName = "Shop" };
    private static readonly SceneData Map = new() { Name = "Map", SceneName = "Map" };

    /// <summary>
    /// Home builds the loader as the host starts, so Loader can be used before any step; Shop and
    /// Map are empty.
    /// </summary>
    private readonly HeadlessHost host = new(new App
    {
        Title = "Tabs",
        Scenes = [new("Home", () => new Node("Loader").Add<SceneAppManager>()), new("Shop", () => { }), new("Map", () => { })],
    });

    private static SceneAppManager Loader => SceneAppManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Tabs_swap_their_scenes_from_the_very_first_and_a_destroyed_tab_stops_listening()
    {
        Dictionary<string, bool> selected = [];
        // The tabs lie 600 units apart so that a click on one does not land on the other.
        var (shop, map) = (Tab(Shop, x: -300), Tab(Map, x: 300));
        host.Step();

        foreach (var tab in new[] { shop, map })
        {
            host.Click(tab);
            host.Step(3);
        }

        // Map has taken the place of Shop, while Home stays loaded; the first scene in the list is
        // left out of the comparison.
        Assert.Equal(["Home", "Map"], Scenes.All.Skip(1).Select(scene => scene.Name));
        Assert.Equal((Shop, Map, "Map"), (Loader.LastScene, Loader.CurrentScene, Scenes.Active.Name));
        Assert.Equal((false, true), (selected["Shop"], selected["Map"]));

        map.DestroyNow();
        // The notes are emptied after the tab is destroyed, so a Map key below could only come
        // from a tab that still listens.
        selected.Clear();
        host.Click(shop);
        host.Step(3);
        Assert.Equal(["Shop"], selected.Keys);
        Assert.Empty(host.Errors);

        // Each tab writes its latest state under its own name, so a later call overwrites an
        // earlier one.
        Node Tab(SceneData target, float x) => Widgets.OnCanvas(target.Name).At(x, 0).AddButton().Node
            .Add(new ChangeSceneButtonAdditive { TargetSceneData = target, OnSelect = (_, on) => selected[target.Name] = on })
            .Node;
    }

    [Fact]
    public void A_single_load_is_announced_before_the_scene_changes()
    {
        List<string> story = [];
        Loader.OnBeforeLoadScene += () => story.Add("before");
        // The active scene is read inside the callback, and "Map from Home" shows that Home is
        // still active when the new scene is announced.
        Loader.OnNewSceneLoaded += scene => story.Add($"{scene.Name} from {Scenes.Active.Name}");
        Widgets.OnCanvas("Go").AddButton().Node.Add(new ChangeSceneButton { TargetSceneData = Map });

        host.Click("Go");

        Assert.Equal(["before", "Map from Home"], story);
        Assert.Equal("Map", Scenes.Active.Name);
    }
}
