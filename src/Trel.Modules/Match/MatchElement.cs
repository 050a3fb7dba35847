namespace Trel.Match;

using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;

/// <summary>What a match element is doing.</summary>
public enum MatchElementState
{
    Normal,
    Moving,
    Matching,
}

/// <summary>Something that lies in the scene until a tap sends it to the tray.</summary>
public class MatchElement : Component, ITouchable
{
    public required SpriteRenderer icon;
    public BoxSolid? coll;
    public Vector3 originalPosition;
    public MatchData? CurrentMatchData;
    public MatchElementState CurrentState;
    public MatchElementsSettings CurrentSettings = new();
    private Motion? moveTween;

    public virtual bool State { get; set; }

    /// <summary>Whether it has set off for the tray, after which it can never be pressed again.</summary>
    public bool IsTaken { get; private set; }

    public void SetupWithData(MatchData data)
    {
        CurrentMatchData = data;
        icon.Color = data.DebugColor;
    }

    public virtual void Touched(Vector2 touchPos)
    {
        if (IsTaken)
            return;
        DebugsController.Send("Match element was pressed!");
        MatchEvents.OnMatchElementPressed?.Invoke(this);
    }

    public virtual void UpdateState() => State = !IsTaken;

    /// <summary>Flies from wherever it has got to into the slot that it is a child of.</summary>
    public virtual void GoToSlot()
    {
        moveTween?.Kill();
        (CurrentState, IsTaken, State) = (MatchElementState.Moving, true, false);
        moveTween = Node.MoveLocalTo(Vector3.Zero, CurrentSettings.moveDuration)
            .WithEase(CurrentSettings.moveEase)
            .OnComplete(FinishedMoving);
    }

    public virtual void FinishedMoving()
    {
        if (CurrentState != MatchElementState.Matching)
            CurrentState = MatchElementState.Normal;
        DebugsController.Send("Match element reached destination");
        MatchEvents.OnMatchElementFinishedMoving?.Invoke(this);
    }

    /// <summary>Removes the element, as one of a group.</summary>
    public void Match()
    {
        DebugsController.Send("Calling 'Match' on MatchElement...");
        CurrentState = MatchElementState.Matching;
        Node.Destroy();
    }

    internal bool CanMatch(MatchElement other) => CurrentMatchData?.CanMatch(other.CurrentMatchData) == true;

    protected override void OnBuilt() => coll = Node.Get<BoxSolid>();

    protected override void OnCreate() =>
        CurrentSettings = GameModeProvider.Instance.CurrentSettings.Require<MatchElementsSettings>();

    protected override void OnFirstFrame()
    {
        originalPosition = Node.Position;
        if (!IsTaken)
            (CurrentState, State) = (MatchElementState.Normal, true);
    }
}
