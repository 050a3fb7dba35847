/*
 * Listens for move events from the first frame until it is destroyed and turns them into a number,
 * a trigger and a warning. A new count goes through UpdateMovesDisplay, which shows it directly or
 * counts towards it, then lets CheckLow compare it with the danger limit. Both ways share
 * currentAmount, which holds the number being counted towards rather than the one on screen.
 */
namespace Trel.Orin;

using Trel.Engine;
using Trel.Events;
using Trel.GameLevels;
using Trel.UI.Windows;

/// <summary>The move counter, which warns once each time the moves run low.</summary>
public sealed class MovesDisplay : PuzzleComponent
{
    private const float UsualDuration = -1;

    public Label? displayText;

    /// <summary>Shown in place of the count when the level has no limit.</summary>
    public required Node infiniteRoot;

    public Animator? anim;
    public string lowKey = "Low";
    public string addKey = "Add";
    public float increasingDuration = 0.5f;
    public Ease easing;
    public required Label increasingText;
    public string increasingTextWrapper = "+{0}";

    private bool alreadyLow;
    private int currentAmount;
    private Motion? increasingTween;

    public void UpdateMovesDisplay(int newAmount)
    {
        // One move spent, say 12 to 11, is shown directly, while a larger change such as 3 to 13
        // is counted through.
        if (Math.Abs(newAmount - currentAmount) > 1)
        {
            UpdateDisplay(newAmount, UsualDuration);
        }
        else
        {
            // A count that is still running up would end on a total that is no longer true.
            increasingTween?.Kill();
            displayText?.Show(currentAmount = newAmount);
        }

        CheckLow(newAmount);
    }

    /// <summary>Counts up or down to a number; a duration of -1 means <see cref="increasingDuration"/>.</summary>
    public void UpdateDisplay(int amount, float duration)
    {
        increasingTween?.Kill();
        increasingTween =
            Motions.Count(this, currentAmount, amount, duration == UsualDuration ? increasingDuration : duration, ShowStep);
        increasingTween.WithEase(easing);
        // Set to the target at once, so a count that interrupts this one starts from its end, not
        // from the number reached.
        currentAmount = amount;
    }

    public void GoToZero(float duration) => UpdateDisplay(0, duration);

    public void PlayerReceivedMoves() => anim?.ResetAndSetTrigger(addKey);

    public void DangerAnimationState(bool newState) => anim?.SetBool(lowKey, newState);

    protected override void OnFirstFrame()
    {
        if (displayText is null)
            return;

        currentAmount = OrinLevelManager.Current.currentMoves;
        if (currentAmount == GameLevelData.UnlimitedMoves)
        {
            (displayText.Node.Active, infiniteRoot.Active) = (false, true);
            return;
        }

        displayText.Show(currentAmount);
        increasingText.Show(increasingTextWrapper, settings.rewardSettings.movesRewardPerStage);
        GameplayEvents.OnMovesUpdated += UpdateMovesDisplay;
        GameplayEvents.OnMovesAdded += PlayerReceivedMoves;
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was not added does nothing, so this also suits a display that
        // returned early from OnFirstFrame.
        GameplayEvents.OnMovesUpdated -= UpdateMovesDisplay;
        GameplayEvents.OnMovesAdded -= PlayerReceivedMoves;
    }

    private void ShowStep(int value) => displayText?.Text = value.BigValuesRounding();

    private void CheckLow(int newAmount)
    {
        var isLow = newAmount <= settings.movesAmountForDanger;
        // Goes on only when the limit is crossed: with a limit of 5, the counts 6, 5, 4 open one
        // window, at 5, and a rise to 15 clears the flag so that the next fall warns again.
        if (isLow == alreadyLow)
            return;

        DangerAnimationState(alreadyLow = isLow);
        if (isLow)
            WindowCreator.Instance.CreateWindow<MovesDangerMessageWindow>();
    }
}
