namespace Trel.Orin;

using Trel.Engine;

/// <summary>What the three kinds of lock share: they show their colour, flinch at a hit and break with an animation.</summary>
public abstract class AnimatedLock : Lock
{
    public MaterialRenderer? meshRenderer;
    public Animator? anim;
    public string hitKey = "Hit";
    public string destroyKey = "Destroy";

    // Made once: every projectile that flies to the lock reports to it.
    private Action? decrease;

    public override void UpdateVisualBasedOnSettings() =>
        meshRenderer?.Material = settings.goalsSettings.MaterialFor(GetTargetData());

    public override void UpdateProgress(Piece piece)
    {
        if (!IsCompleted() && NeedsPiece(piece))
            Await(PieceProjectile.Launch(piece, Node));
    }

    public override void UpdateCounter(int amount)
    {
        base.UpdateCounter(amount);
        anim?.ResetAndSetTrigger(hitKey);
    }

    public override bool NeedsPiece(Piece piece) => GetTargetData() is not { } target || target == piece.data;

    /// <summary>Arranges to count a projectile when it arrives.</summary>
    protected virtual void Await(PieceProjectile projectile) => projectile.OnFinishAction += decrease ??= DecreaseAmount;

    protected override void CompleteAction() => _ = DestroyLock();

    protected override void ProgressAction() => anim?.ResetAndSetTrigger(hitKey);

    /// <summary>What the player feels and hears as the lock gives way.</summary>
    protected virtual void PlayBreak() => CompleteHaptic();

    private async Flow DestroyLock()
    {
        if (anim is not null)
        {
            anim.ResetAndSetTrigger(destroyKey);
            await settings.stageSettings.chainAnimationDestroyDuration.Seconds();
        }

        if (!this.Exists())
            return;
        Node.PlayEffect(settings.stageSettings.chainDestroyVFX);
        PlayBreak();
        InvokeComplete();
    }
}
