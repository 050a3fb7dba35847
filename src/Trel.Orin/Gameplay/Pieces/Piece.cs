namespace Trel.Orin;

using Trel.Engine;
using Trel.Events;
using Trel.Feedbacks;

/// <summary>
/// A coloured token that rides in a slot. Pieces are never destroyed in play: every way out ends in their pool.
/// </summary>
public class Piece : Component
{
    public required PieceData data;
    public Animator? anim;

    /// <summary>The picture of its colour, which is all that tells the pieces of one recipe apart.</summary>
    public SpriteRenderer? look;
    public string matchKey = "Match";
    public string swapKey = "Swap";
    public string popKey = "Pop";
    public string chargeKey = "Charge";

    /// <summary>The slot that last took the piece, which may have let it go since.</summary>
    public PieceHolderSlot? slot;

    // One motion for every flight and contraction of the piece's life.
    private readonly Mover moveTween = new();

    // Made once: a piece lives for the whole level and moves many times.
    private Action? finish;

    /// <summary>Raised once when the current flight lands, and then cleared.</summary>
    public event Action? OnFinishAction;

    /// <summary>Whether it waits in the pool of its colour.</summary>
    public bool IsPooled { get; internal set; }

    private GameplaySettings gameplaySettings => field ??= GameplaySettings.Current;

    /// <summary>Settles the piece in its slot, unless it is there already.</summary>
    public virtual Flow BeforeMove() => OutOfPosition() ? MoveToZero() : Flow.Completed;

    /// <summary>Flies to the middle of its slot.</summary>
    public virtual Flow MoveToZero()
    {
        FlyToZero();
        return moveTween.Ended;
    }

    /// <summary>The same flight, for whoever hears of its landing only through <see cref="OnFinishAction"/>.</summary>
    public void FlyToZero()
    {
        moveTween.Kill();
        anim?.ResetAndSetTrigger(swapKey);
        moveTween.MoveLocalTo(
            Node, Vector3.Zero, gameplaySettings.pieceMoveDuration, gameplaySettings.pieceMoveEase, finish ??= OnFinish);
    }

    /// <summary>Draws in towards the middle of its popping holder.</summary>
    public virtual void OnMatch()
    {
        var direction = slot.Exists() ? slot.GetDirectionToCenter() : Vector3.UnitY;
        anim?.ResetAndSetTrigger(matchKey);
        moveTween.Kill();

        var target = Node.Position + direction.Normalized() * gameplaySettings.explosionMoveScaler;
        moveTween.MoveTo(Node, target, gameplaySettings.explosionMoveDuration, gameplaySettings.explosionEase);
    }

    public virtual void OnMatchEOL() => SimplePop();

    /// <summary>Bursts without counting for any lock.</summary>
    public virtual void SimplePop() => _ = Burst();

    /// <summary>Leaves play in a pop: towards every lock that wants it or, when none does, in a burst.</summary>
    public virtual void DeactivatePiece()
    {
        LeaveSlot();
        if (!ClearedPieceManager.Instance.CheckIfNeeded(this))
        {
            SimplePop();
            return;
        }

        StagesController.Instance.UpdateProgress(this);
        GameplayEvents.OnPieceCleared?.Invoke(this);
        ReturnToPool();
    }

    /// <summary>Leaves play with no effect and counts for nothing.</summary>
    public virtual void SilenDeactivatePiece()
    {
        LeaveSlot();
        ReturnToPool();
    }

    public virtual void ChargeAnimation()
    {
        anim?.ResetAndSetTrigger(chargeKey);
        anim?.Speed = Rng.Between(0.5f, 2);
    }

    public void OnFinish()
    {
        ChargeAnimation();
        OnFinishAction?.Invoke();
        OnFinishAction = null;
    }

    /// <summary>Turns a waiting piece into one of another colour.</summary>
    internal void Paint(PieceData colour)
    {
        data = colour;
        look!.Sprite = colour.uiIcon;
    }

    public bool OutOfPosition() => Node.LocalPosition.LengthSquared() >= 1e-10f;

    /// <summary>Stops whatever move is under way, and forgets who waited for it to land.</summary>
    internal void CancelMove()
    {
        moveTween.Kill();
        OnFinishAction = null;
    }

    private async Flow Burst()
    {
        // A flight aims at its parent's origin, which for a loose piece would be the world's.
        CancelMove();
        Node.SetParent(null);
        LeaveSlot();
        if (anim is not null)
        {
            anim.ResetAndSetTrigger(popKey);
            await gameplaySettings.popAnimationDuration.Seconds();
        }

        // From the scene's pool: the feedback switches itself off after its delay, and goes back there.
        FeedbacksFactory.Instance.SpawnFeedback(gameplaySettings.piecePopVFX, Node.Position).SetColor(data.feedbackColor);
        ReturnToPool();
    }

    private void LeaveSlot()
    {
        if (slot.Exists() && slot.pieceInside == this)
            slot.TryUnassignPiece();
    }

    private void ReturnToPool()
    {
        Node.Active = false;
        PieceFactoryManager.Instance.ReturnPiece(this);
    }
}

/// <summary>The ordinary piece.</summary>
public sealed class NormalPiece : Piece;
