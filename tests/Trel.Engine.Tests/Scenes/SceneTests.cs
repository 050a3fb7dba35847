/*
 * Checks when scenes are loaded, swapped and unloaded, and what outlives them. The host starts in
 * A, the first of two recipes, each of which makes one node named after its scene with a probe on
 * it. The loads and the unload are only requests, so each test has to step the host before it
 * looks for the result.
 */
namespace Trel.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly HeadlessHost host;

    public SceneTests() => host = new HeadlessHost(new App { Title = "Test", Scenes = [Recipe("A"), Recipe("B")] });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_load_replaces_the_scene_at_the_end_of_the_frame_and_spares_what_is_kept()
    {
        // The node begins as a child of the root that is about to go, so being kept has to free it
        // from that parent. Its probe has a list of its own, which leaves the shared one to the
        // scenes.
        var kept = new Node("kept", Scenes.Active.Roots[0]).Add(new Probe([]));
        kept.Node.KeepAcrossLoads();
        host.Step();

        Scenes.Load("B");
        Assert.Equal("A", Scenes.Active.Name);
        host.Step();

        Assert.Equal(["A.late", "A.disable", "A.destroy", "B.create", "B.enable", "B.first"], calls[^6..]);
        Assert.Equal(["kept", "B"], Scenes.FindAll<Probe>().Select(probe => probe.Name));
    }

    [Fact]
    public void An_additive_load_waits_while_it_is_held_back_and_leaves_the_active_scene()
    {
        var load = Scenes.LoadAsync("B", additive: true);
        load.AllowActivation = false;
        host.Step(3);
        Assert.Equal((SceneLoad.Ready, null), (load.Progress, Scenes.Find("B")));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal((true, "A"), (load.IsDone, Scenes.Active.Name));

        // An additive load does not change the active scene, but the scene left over must take
        // that place once the active one is gone.
        Scenes.Unload(Scenes.Active);
        host.Step();
        Assert.Equal("B", Scenes.Active.Name);
        Assert.Single(Scenes.FindAll<Probe>());
    }

    [Fact]
    public void A_replaced_scenes_flows_never_resume_but_those_of_a_kept_node_do()
    {
        var kept = new Node("kept");
        kept.KeepAcrossLoads();
        List<string> resumed = [];
        async Flow Note(Flow flow, string name)
        {
            await flow;
            resumed.Add(name);
        }

        // Both flows belong to the scene that is replaced, the first by default and the second
        // through the node that moves. The third names the kept node as its owner and so must
        // resume. The run of 1 s outlasts the waits of 0.5 s, so a flow that wrongly lived on
        // would show.
        _ = Note(Flow.Delay(0.5f), "delay");
        _ = Note(new Node("mover").MoveTo(Vector3.One, 0.5f).Ended, "motion");
        _ = Note(Flow.Delay(0.5f, kept), "kept");
        kept.MoveTo(Vector3.One, 0.5f);
        Scenes.Load(0);
        host.Run(1);

        Assert.Equal(["kept"], resumed);
        Assert.Equal(Vector3.One, kept.Position);
        Assert.Empty(host.Errors);
    }

    private SceneRecipe Recipe(string name) => new(name, () => new Node(name).Add(new Probe(calls)));
}
