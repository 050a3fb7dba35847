namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;
using Trel.Feedbacks;

// The ways in which a holder leaves the board. A revive can delete it during any wait, and has then taken its pieces back.
public sealed partial class PieceHolder
{
    private const float CelebrationPitchStep = 0.15f;

    private readonly Pace popPace = new();

    /// <summary>The pop of a tapped holder, which sends its pieces to the locks one by one.</summary>
    public async Flow OnMatch()
    {
        CurrentState = BoardElementState.POPPING;
        StopAllRoutines();
        var pieces = GetAllPieces();
        await Animate(popKey, settings.delayBeforeDestroyPieceHolder_Full);
        if (!this.Exists())
            return;

        Burst();
        pieces.ForEach(static piece => piece.OnMatch());
        await settings.explosionDuration.Seconds();
        if (!this.Exists())
            return;

        PushNeighbours();
        foreach (var piece in pieces)
        {
            piece.DeactivatePiece();
            await popPace.Wait(settings.delayBetweenMatchAnimation);
            if (!this.Exists())
                return;
        }

        AnnounceCleared();
        GameplayEvents.OnPieceHolderEndMatch?.Invoke(this);
        Leave();
    }

    /// <summary>The pop of a holder that has lost all its pieces.</summary>
    public async Flow OnEmpty()
    {
        try
        {
            CurrentState = BoardElementState.POPPING;
            StopAllRoutines();
            CollidersState(false);
            await Animate(emptyKey, settings.delayBeforeDestroyPieceHolder_Empty);
            if (!this.Exists())
                throw new DestroyedException(Name);

            PlayPop();
            AnnounceCleared();
            Leave();
        }
        catch (Exception)
        {
            DebugsController.Send("Destroyed earlier than expected...");
        }
    }

    /// <summary>The pop of the celebration, whose pieces count for nothing.</summary>
    /// <param name="index">The holder's place in the celebration, with which its pitch rises.</param>
    public async Flow OnMatchEOL(int index)
    {
        CurrentState = BoardElementState.POPPING;
        FreezeSlots();
        await Animate(eolPopKey, settings.delayBeforeDestroyPieceHolder_EOL);
        if (!this.Exists())
            return;

        Node.PlayEffect(settings.popVFX);
        settings.hapticsContainer.pieceHolderPop.PlayHaptic();
        settings.soundSettings.popSound.PlayWithDifferentPitch(1 + CelebrationPitchStep * index);
        foreach (var piece in GetAllPieces())
        {
            piece.OnMatchEOL();
            await popPace.Wait(settings.delayBetweenMatchAnimation);
            if (!this.Exists())
                return;
        }

        Node.Destroy();
    }

    /// <summary>An obstacle's knock: one piece bursts, and a holder that it leaves empty pops.</summary>
    public async Flow RemoveRandomPiece()
    {
        GetRandomSlotWithPiece()?.pieceInside?.SimplePop();
        anim?.ResetAndSetTrigger(bouncyHitKey);
        if (!IsEmpty())
            return;

        CurrentState = BoardElementState.POPPING;
        await settings.bouncyAnimationDuration.Seconds();
        await OnEmpty();
    }

    /// <summary>Takes the holder away at once, with no effect and no event.</summary>
    public void DeleteElement()
    {
        SilentCleanUp();
        Node.DestroyNow();
    }

    public void SilentCleanUp() => GetAllPieces().ForEach(static piece => piece.SilenDeactivatePiece());

    /// <summary>
    /// Blasts the neighbours away. A tapped holder hangs in front of the board, which softens the push on the nearest.
    /// </summary>
    public void PushNeighbours()
    {
        foreach (var neighbour in GetNeighbours())
            neighbour.rig.AddImpulse(Node.DirectionTo(neighbour.Node).XY() * settings.blastForce);
    }

    /// <summary>Sets a trigger and waits for its animation; a holder that has none does not wait.</summary>
    private Flow Animate(string trigger, float seconds)
    {
        anim?.ResetAndSetTrigger(trigger);
        return anim is not null && this.Exists() ? seconds.Seconds() : Flow.Completed;
    }

    private void Burst()
    {
        FreezeSlots();
        CollidersState(false);
        counterText.Node.Active = false;
        Node.PlayEffect(settings.popVFX);
        if (settings.counterFeedback is { } feedback)
            FeedbacksFactory.Instance.SpawnFeedback(feedback, Node.Position, isUI: false).ChangeText(counterText.Text);
        PlayPop();
    }

    private void PlayPop()
    {
        settings.hapticsContainer.pieceHolderPop.PlayHaptic();
        settings.soundSettings.popSound.Play();
    }

    /// <summary>
    /// Goes back to the spawner that it came from, or else is destroyed. A piece that is still in a slot by then came after
    /// the pop had gathered its own: it goes back to its pool too, for neither a respawn nor the pool of slots looks inside.
    /// </summary>
    private void Leave()
    {
        SilentCleanUp();
        ReturnPulledSlots();
        if (spawnedFrom is not null && SpawnerManager.Instance.TakeBack(this))
            return;
        Node.Destroy();
    }

    /// <summary>Gives the slots that the pulls made back to the pool.</summary>
    private void ReturnPulledSlots()
    {
        foreach (var slot in pulledSlots)
        {
            slots.Remove(slot);
            PieceFactoryManager.Instance.ReturnPulledSlot(slot);
        }

        pulledSlots.Clear();
    }

    private void AnnounceCleared()
    {
        GameplayEvents.OnPieceHolderCleared?.Invoke(this);
        GameplayEvents.OnBoardElementCleared?.Invoke(this);
    }
}
