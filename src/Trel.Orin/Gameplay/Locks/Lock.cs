namespace Trel.Orin;

using Trel.Engine;
using Trel.Events;
using Trel.GameLevels;

/// <summary>A goal on a stage's chain. It counts pieces when their projectiles arrive, and ignores any beyond its need.</summary>
public abstract class Lock : PuzzleComponent
{
    public required Label counter;
    public int amountLeft;

    /// <summary>Raised once, at the end of the lock's break.</summary>
    public event Action<Lock>? OnCompleteAction;

    public virtual void Setup(StageLockData lockSettings) => counter.Show(amountLeft = lockSettings.amount);

    public virtual void UpdateVisualBasedOnSettings() { }

    /// <summary>Has a projectile sent to it, if it wants the piece.</summary>
    public abstract void UpdateProgress(Piece piece);

    /// <summary>Counts one piece that has arrived.</summary>
    public virtual void DecreaseAmount()
    {
        if (IsCompleted())
            return;

        amountLeft--;
        GameplayEvents.OnLockNewAmount?.Invoke(amountLeft);
        UpdateCounter(amountLeft);
        settings.hapticsContainer.lockProgress.PlayHaptic();
        if (IsCompleted())
            CompleteAction();
        else
            ProgressAction();
    }

    public virtual void LastCheckBeforeDecreaseAmount(PieceData data) { }

    public virtual bool IsCompleted() => amountLeft <= 0;

    public virtual void UpdateCounter(int amount) => counter.Show(amount);

    /// <summary>Whether the piece has a colour that it takes, complete or not.</summary>
    public virtual bool NeedsPiece(Piece piece) => false;

    /// <summary>The colour that it waits for now; none when it takes any.</summary>
    public virtual PieceData? GetTargetData() => null;

    public abstract void AssignDifferentData(PieceData newData);

    protected abstract void CompleteAction();

    protected abstract void ProgressAction();

    protected virtual void InvokeComplete() => OnCompleteAction?.Invoke(this);

    protected virtual void CompleteHaptic() => settings.hapticsContainer.successHaptic.PlayHaptic();

    protected virtual void ProgressSound() => LockProgressionSoundManager.Instance.TryPlaySoundProgress();

    protected virtual void CompleteSound() => settings.soundSettings.lockBreakSound.Play();

    protected virtual void Tick() { }

    protected sealed override void OnFrame() => Tick();
}
