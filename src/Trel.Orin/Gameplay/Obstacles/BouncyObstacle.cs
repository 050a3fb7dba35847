namespace Trel.Orin;

using Trel.Engine;

/// <summary>A bumper that knocks holders away, takes a piece with each hit, and breaks after so many.</summary>
/// <remarks>
/// A hit is a holder that strikes it. One that the pile presses against it, or that stays against it, is no hit, however
/// often the physics starts their contact afresh: it has to come apart from the bumper and strike it again.
/// </remarks>
public sealed class BouncyObstacle : Obstacle
{
    private const float RestAfterHit = 0.2f;

    /// <summary>The speed, in world units a second, at which a holder has to come at it to strike it.</summary>
    private const float StrikingSpeed = 2;

    /// <summary>How far apart a holder and the bumper have to come before their contact is over.</summary>
    private const float Apart = 0.2f;

    /// <summary>Farther than a holder travels in a step, even one that has just been sent up from below.</summary>
    private const float Approach = 0.5f;

    public float bounceForce = 100;
    public int bounceAmounts = 5;
    public required Label counterText;
    public required Shape coll;
    public Animator? anim;
    public string hitKey = "Hit";

    /// <summary>Those in contact with it now, which count no more until they come apart.</summary>
    private readonly HashSet<BoardElement> touching = [];

    /// <summary>How the elements near it moved before this step, since the step that brings them together changes it.</summary>
    private readonly Dictionary<BoardElement, Vector2> approaching = [];

    private readonly HashSet<BoardElement> near = [];

    private bool resting;

    public int bouncesLeft { get; private set; }

    private float Radius => coll is CircleShape disc ? disc.Radius * MathF.Max(MathF.Abs(Node.Scale.X), MathF.Abs(Node.Scale.Y)) : 0;

    public override void CollideWithTrhowingElement(BoardElement element)
    {
        // A second holder can touch it in the very step that breaks it.
        if (bouncesLeft <= 0 || !touching.Add(element) || !Strikes(element))
            return;

        // While it rests after a hit, it still knocks a holder away, but takes no piece.
        if (resting)
            Knock(element);
        else
            BounceElement(element);
    }

    protected override void OnFirstFrame() => counterText.Show(bouncesLeft = bounceAmounts);

    protected override void OnPhysicsStep()
    {
        var centre = Node.Position.XY();
        near.Clear();
        foreach (var shape in Physics.OverlapCircleAll(centre, Radius + Apart, LayerMask.All))
        {
            if (BoardElement.TaggedOn(shape) is { } element)
                near.Add(element);
        }

        touching.IntersectWith(near);
        approaching.Clear();
        foreach (var shape in Physics.OverlapCircleAll(centre, Radius + Approach, LayerMask.All))
        {
            if (BoardElement.TaggedOn(shape) is { } element)
                approaching[element] = element.rig.Velocity;
        }
    }

    /// <summary>Whether it came at the bumper fast enough. One that was not near before this step was put there, and struck nothing.</summary>
    private bool Strikes(BoardElement element)
    {
        if (!approaching.TryGetValue(element, out var velocity))
            return false;
        var towards = Node.Position.XY() - element.Node.Position.XY();
        return towards.LengthSquared() > 1e-10f && Vector2.Dot(velocity, Vector2.Normalize(towards)) >= StrikingSpeed;
    }

    private void Knock(BoardElement element) => element.rig.AddImpulse(bounceForce * Node.DirectionTo(element.Node).XY());

    private void BounceElement(BoardElement element)
    {
        Knock(element);
        if (element is PieceHolder holder)
        {
            // What a fresh board does before the player's first tap is the pile settling, and nobody threw it.
            if (!holder.CanCompare || StagesController.Instance.IsSettling)
                return;
            _ = holder.RemoveRandomPiece();
        }

        settings.soundSettings.bouncySound.Play();
        counterText.Show(--bouncesLeft);
        anim?.ResetAndSetTrigger(hitKey);
        if (bouncesLeft > 0)
        {
            StartRoutine(Rest());
        }
        else
        {
            Node.PlayEffect(settings.bouncyDestroyVFX);
            Node.Destroy();
        }
    }

    /// <summary>Counts no hit for a moment, so that one knock cannot count twice. It stays solid, so nothing sinks into it meanwhile.</summary>
    private IEnumerator<Until> Rest()
    {
        resting = true;
        yield return Until.Elapsed(RestAfterHit);
        resting = false;
    }
}
