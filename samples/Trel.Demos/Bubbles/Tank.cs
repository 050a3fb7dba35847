/*
 * Runs the bubble tank: blows bubbles until the tank is full, pops the one clicked and stirs them
 * all on request. The bubbles list holds those alive, so it sets both the refill limit and what
 * Stir pushes. A pop makes room, and OnFrame then blows a replacement.
 */
namespace Trel.Demos.Bubbles;

using Trel.Engine;

/// <summary>Keeps the water full of bubbles, and does what the player asks.</summary>
public sealed class Tank : Component
{
    public const string Cheer = "Cheer";
    public const int Capacity = 20;

    private const float SecondsBetweenBubbles = 0.1f;

    public required Label title;
    public required AudioSource pop;
    public required AudioSource splash;
    public required TextField field;
    private readonly List<Bubble> bubbles = [];
    /// <summary>
    /// Starts at zero, so the first bubble need not wait.
    /// </summary>
    private double nextBubble;
    private int popped;

    public void Stir()
    {
        // The push is mostly downwards, against the upward gravity.
        foreach (var bubble in bubbles)
            bubble.body.AddImpulse(new Vector2(Rng.Between(-4f, 4f), Rng.Between(-9f, -4f)));
        splash.Play();
        title.Node.Require<Animator>().SetTrigger(Cheer);
        Log.Info("Stirred.");
    }

    protected override void OnCreate() => field.Submitted += Greet;

    protected override void OnFirstFrame() => Log.Info("Click a bubble to pop it. Space or the right button stirs the water.");

    protected override void OnFrame()
    {
        if (bubbles.Count < Capacity && Clock.Time >= nextBubble)
            Blow();
        // And binds before or: the right button stirs even during typing, but Space does so only
        // when the field lacks focus.
        if (Pointer.WentDown(PointerButton.Secondary) || Keyboard.WentDown(Key.Space) && !field.HasFocus)
            Stir();
        if (Pointer.WentDown() && !Pointer.IsBlocked())
            PopAt(Camera.Main.ScreenToWorld(Pointer.Position).XY());
    }

    protected override void OnAppPause(bool paused) => Log.Info(paused ? "Paused." : "Resumed.");

    protected override void OnAppQuit() => Log.Info($"Bubbles popped: {popped}.");

    private void Greet(string name) => Log.Info(title.Text = $"Hello, {name}!");

    private void Blow()
    {
        nextBubble = Clock.Time + SecondsBetweenBubbles;
        var bubble = Bubble.Make(new Vector2(Rng.Between(-2f, 2f), -8), pieces: Rng.Between(3, 7));
        bubble.body.AddImpulse(new Vector2(0, 4));
        bubbles.Add(bubble);
    }

    private void PopAt(Vector2 point)
    {
        // Leaves when nothing is hit or the hit node has no Bubble.
        if (Physics.OverlapPoint(point, LayerMask.Of(Bubble.Layer))?.Node.Get<Bubble>() is not { } bubble)
            return;

        // Removed before it is destroyed, or Stir would push a dead body and the count would stay
        // too high.
        bubbles.Remove(bubble);
        bubble.Pop();
        // The pitch climbs by an eighth with each pop, from 1 to 1.875, and the ninth pop starts
        // again at 1.
        pop.Pitch = 1 + popped++ % 8 / 8f;
        pop.Play();
    }
}
