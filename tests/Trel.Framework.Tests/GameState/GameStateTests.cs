/*
 * Checks how a change of game state opens and closes the objects linked to each state. The
 * constructor builds a provider and a controller with links for Play and Pause: hud belongs to
 * Play, menu to Pause, and shared to both. The tests then change state and let the host run for
 * measured times, because an animated object stays active for a short delay after its close
 * begins.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.GameState;

public sealed class GameStateTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GameStateProvider provider = new Node("State").Add<GameStateProvider>();
    private readonly AnimatedObject hud = Animated("Hud");
    private readonly AnimatedObject shared = Animated("Shared");
    private readonly Node menu = new("Menu") { Active = false };

    /// <summary>
    /// The state is set to Play before the controller joins the node, and one step then lets it
    /// show the Play objects before a test begins.
    /// </summary>
    public GameStateTests()
    {
        provider.ChangeGameState(GameState.Play);
        provider.Node.Add(new GameStateObjectsController
        {
            AllLinks =
            [
                new() { TargetState = GameState.Play, RespectiveObjects = [hud.Node, shared.Node] },
                new() { TargetState = GameState.Pause, RespectiveObjects = [shared.Node, menu] },
            ],
        });
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_change_closes_what_the_new_state_lacks_and_a_state_without_a_link_changes_nothing()
    {
        provider.ChangeGameState(GameState.Pause);
        host.Run(0.2f);
        // After 0.2 seconds hud plays its close animation but is still active, while shared,
        // linked to both states, stays open throughout.
        Assert.Equal(("Close", "Open", true, true), (hud.anim.State, shared.anim.State, hud.IsActive, menu.Active));

        // Busy has no link, so menu and shared stay. Hud goes inactive only because the close
        // begun by Pause runs out within these further 0.2 seconds.
        provider.ChangeGameState(GameState.Busy);
        host.Run(0.2f);
        Assert.Equal((false, true, true), (hud.IsActive, shared.IsActive, menu.Active));
    }

    [Fact]
    public void An_object_shown_again_during_its_close_delay_opens_and_stays()
    {
        provider.ChangeGameState(GameState.Pause);
        host.Run(0.1f);
        provider.ChangeGameState(GameState.Play);
        // A full second outlasts the close delay, so a leftover close from the Pause change would
        // have hidden hud by now.
        host.Run(1);

        Assert.Equal(("Open", true, false), (hud.anim.State, hud.IsActive, menu.Active));
    }

    private static AnimatedObject Animated(string name)
    {
        var node = new Node(name) { Active = false };
        return node.Add(new AnimatedObject { anim = node.AddAnimator("Open", "Close") });
    }
}
