/*
 * Runs a loop of searching, pointing and waiting, driven by frames and by the match events that
 * Setup subscribes to. While isDisabled is false, the hand follows currentTarget and a new target
 * is sought at intervals. A starting match hides the hand and stops the loop; its end restarts it
 * or, after enough matches, finishes the tutorial. The end of the level finishes it early.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.Events;
using Trel.Onboarding;

/// <summary>Teaches the tap: a hand points at the best holder until the player has made a few matches.</summary>
public sealed class ControlOnboarding : Onboarding
{
    public required Node controlMessageRoot;

    /// <summary>On a screen canvas, with the fingertip at its origin.</summary>
    public required Node tappingHand;

    public int totalMatches = 3;
    public float delayBeforeMatchCheck = 2;
    public int currentIndex;

    private float timePassed;
    private int matchesMade;
    private bool isDisabled;

    public PieceHolder? currentTarget { get; private set; }

    public override void Setup(OnboardingData data)
    {
        base.Setup(data);
        GameplayEvents.OnPieceHolderStartMatch += PlayerDidMatch;
        GameplayEvents.OnPieceHolderEndMatch += MatchFinished;
        GameplayEvents.OnEndOfLevelStart += CompletedEarly;
    }

    protected override void OnLateFrame()
    {
        if (isDisabled)
            return;

        FollowTarget();
        timePassed += Clock.Delta;
        if (timePassed >= delayBeforeMatchCheck)
            TryFindMatch();
    }

    protected override void OnDestroy()
    {
        GameplayEvents.OnPieceHolderStartMatch -= PlayerDidMatch;
        GameplayEvents.OnPieceHolderEndMatch -= MatchFinished;
        GameplayEvents.OnEndOfLevelStart -= CompletedEarly;
    }

    private void TryFindMatch()
    {
        timePassed = 0;
        // With no holder to suggest, this hides the hand and the message, and the next interval
        // searches again.
        PointAt(StagesController.Instance.currentStage.GetPieceHolderWithHighestMatch());
    }

    private void PointAt(PieceHolder? target)
    {
        currentTarget = target;
        // Placed before it is switched on, so that the hand does not appear at its previous
        // target's position.
        FollowTarget();
        tappingHand.Active = controlMessageRoot.Active = target is not null;
    }

    private void FollowTarget()
    {
        // A target can be destroyed between two searches; the hand then stays where it was until
        // the next one.
        if (currentTarget.Exists())
            tappingHand.Position = Camera.Main.WorldToScreen(currentTarget.Node.Position).XY().WithZ();
    }

    private void PlayerDidMatch(PieceHolder holder)
    {
        PointAt(null);
        isDisabled = true;
        matchesMade++;
    }

    private void MatchFinished(PieceHolder holder)
    {
        // Matches are counted when they start but checked when they end: with totalMatches at 3,
        // the third start brings matchesMade to 3 and the next end finishes.
        if (matchesMade >= totalMatches)
        {
            Finish();
        }
        else if (!IsCompleted)
        {
            isDisabled = false;
            TryFindMatch();
        }
    }

    private void CompletedEarly() => Finish();

    private void Finish()
    {
        if (IsCompleted)
            return;
        PointAt(null);
        isDisabled = true;
        WasCompleted();
        Node.Destroy();
    }
}
