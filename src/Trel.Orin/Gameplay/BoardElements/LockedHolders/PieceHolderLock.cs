/*
 * Counts cleared pieces towards opening one holder. The controller calls Setup, which registers
 * the lock as a piece checker and subscribes it to OnPieceCleared. A wanted piece launches a
 * projectile, and the count drops when that finishes. At zero OnCompleteAction tells the
 * controller, which awaits CompleteAnimation and then destroys the node.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.Events;

/// <summary>
/// The small lock on a locked holder. It counts in every game state, but only while the holder is on the current stage.
/// </summary>
public sealed class PieceHolderLock : PuzzleComponent, IPieceChecker
{
    public MaterialRenderer? meshRenderer;
    public required Label counter;
    public Animator? anim;
    public string hitKey = "Hit";
    public string destroyKey = "Destroy";
    public PieceHolderLockController? targetController;
    public int amountLeft;

    public event Action? OnCompleteAction;

    public void Setup(PieceHolderLockController controller)
    {
        Init();
        GameplayEvents.OnPieceCleared += UpdateProgress;
        targetController = controller;
        meshRenderer?.Material = settings.goalsSettings.MaterialFor(controller.targetData);
        // This also sets the starting count, without which NeedsPiece would see a completed lock.
        counter.Show(amountLeft = controller.targetAmount);
    }

    public void Init() => ClearedPieceManager.Instance.AddChecker(this);

    public bool NeedsPiece(Piece piece) =>
        !IsCompleted()
        && targetController is { } controller
        && StagesController.Instance.currentStage.Holds(controller.targetPieceHolder)
        && (controller.targetData is null || controller.targetData == piece.data);

    public void BeforeDestroy() => ClearedPieceManager.Instance.RemoveChecker(this);

    public bool IsCompleted() => amountLeft <= 0;

    public void UpdateProgress(Piece piece)
    {
        // The count does not drop here, so more projectiles can be in flight than pieces are still
        // needed.
        if (NeedsPiece(piece))
            PieceProjectile.Launch(piece, Node).OnFinishAction += DecreaseAmount;
    }

    public void DecreaseAmount()
    {
        // Absorbs late projectiles: with one left and two in flight, the second returns here, so
        // the count stays at 0 and completion is raised once.
        if (IsCompleted())
            return;

        UpdateCounter(--amountLeft);
        settings.hapticsContainer.lockProgress.PlayHaptic();
        if (IsCompleted())
            OnCompleteAction?.Invoke();
        else
            LockProgressionSoundManager.Instance.TryPlaySoundProgress();
    }

    public void UpdateCounter(int amount)
    {
        counter.Show(amount);
        HitAnimation();
    }

    public void HitAnimation() => anim?.ResetAndSetTrigger(hitKey);

    public async Flow CompleteAnimation()
    {
        if (anim is not null)
        {
            anim.ResetAndSetTrigger(destroyKey);
            await settings.unlockAnimationDuration.Seconds();
        }

        // The lock can be destroyed during the wait, and the effect below needs its node.
        if (!this.Exists())
            return;
        Node.PlayEffect(settings.lockDestroyVFX);
        settings.hapticsContainer.pieceHolderLockBreak.PlayHaptic();
        settings.soundSettings.lockedBubbleBreakSound.Play();
    }

    protected override void OnDestroy()
    {
        // The event is static, so it would go on calling a destroyed lock.
        GameplayEvents.OnPieceCleared -= UpdateProgress;
        BeforeDestroy();
    }
}
