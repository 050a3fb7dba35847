/*
 * Polls the pointer and two keys each frame and turns them into calls on the walker, the trail and
 * the stars. Recolour and SwitchStars are public so that on-screen buttons can share the state
 * behind the keys. After the frame's moves, the late step rebuilds the route line from the agent's
 * path.
 */
namespace Trel.Demos.Behaviours;

using Trel.Engine;
using Trel.NavMesh;
using Trel.Orin.Content;

/// <summary>Hands clicks and keys to the behaviours, and shows what the agent reports.</summary>
internal sealed class BehaviourControls : Component
{
    public required NavigationAgent agent;
    public required TrackableNavMeshAgent walker;
    public required ParticleColorAdapter trail;
    public required ObjectsGroupState stars;
    public required LineRenderer route;
    public required Label status;
    private int hue;
    private bool starsAreLit;

    /// <summary>
    /// The index goes up before the lookup, so the first call picks entry 1 and entry 0 comes only
    /// after a full round.
    /// </summary>
    public void Recolour() => trail.ChangeColor(Palette.Pieces[++hue % Palette.Pieces.Count].Base, mat: null);

    public void SwitchStars() => stars.ChangeObjectsState(starsAreLit = !starsAreLit);

    protected override void OnFirstFrame() => Camera.Main.Node.Add(
        new CameraFollow { target = agent.Node, smoothTime = new Vector3(0.5f), freezeY = true, freezeZ = true });

    protected override void OnFrame()
    {
        if (Pointer.WentDown() && !Pointer.IsBlocked())
            WalkTo(Camera.Main.ScreenToWorld(Pointer.Position));
        if (Keyboard.WentDown(Key.C))
            Recolour();
        if (Keyboard.WentDown(Key.L))
            SwitchStars();
    }

    protected override void OnLateFrame()
    {
        route.Points.Clear();
        // Points go in from the far end: a path A, B, C becomes C, B, A and then the walker, so
        // the line ends at its feet.
        for (var i = agent.Path.Count - 1; i >= 0; i--)
            route.Points.Add(agent.Path[i]);
        route.Points.Add(agent.Node.Position);
    }

    private void WalkTo(Vector3 place)
    {
        // The callbacks are attached only to an accepted destination; otherwise only the status
        // changes.
        if (walker.SetDestination(place))
            walker.OnPathStart(() => status.Text = "On the way").OnPathComplete(Arrive);
        else
            status.Text = "No way there";
    }

    private void Arrive()
    {
        status.Text = "Arrived!";
        DemoStage.Play("pop");
    }
}
