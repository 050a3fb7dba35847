namespace Trel.Orin;

using Trel.Engine;

/// <summary>A bumper that knocks holders away, takes a piece with each hit, and breaks after so many.</summary>
public sealed class BouncyObstacle : Obstacle
{
    private const float RestAfterHit = 0.2f;

    public float bounceForce = 100;
    public int bounceAmounts = 5;
    public required Label counterText;
    public required Shape coll;
    public Animator? anim;
    public string hitKey = "Hit";

    public int bouncesLeft { get; private set; }

    public override void CollideWithTrhowingElement(BoardElement element)
    {
        // A second holder can touch it in the very step that breaks it.
        if (bouncesLeft > 0)
            BounceElement(element);
    }

    protected override void OnFirstFrame() => counterText.Show(bouncesLeft = bounceAmounts);

    private void BounceElement(BoardElement element)
    {
        element.rig.AddImpulse(bounceForce * Node.DirectionTo(element.Node).XY());
        if (element is PieceHolder holder)
        {
            if (!holder.CanCompare)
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

    /// <summary>Steps aside for a moment, so that one contact cannot count twice.</summary>
    private IEnumerator<Until> Rest()
    {
        coll.Enabled = false;
        yield return Until.Elapsed(RestAfterHit);
        coll.Enabled = true;
    }
}
