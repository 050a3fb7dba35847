/*
 * Runs a lock that takes one colour at a time from a list and moves along it whenever an interval
 * ends. Setup only copies the settings and subscribes; the list is filled when the piece factory
 * reports that it has finished, and until then the lock has no target and takes no piece. A
 * piece's colour is checked twice, by NeedsPiece before its projectile is launched and by
 * LastCheckBeforeDecreaseAmount when it arrives.
 */
namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;
using Trel.GameLevels;

/// <summary>A lock whose colour switches on a timer. A projectile that arrives after a switch is lost.</summary>
public sealed class ChangingTargetLock : TimedLock
{
    public Image? nextTargetImage;
    public string closeToSwitchKey = "Close";
    public string switchKey = "Switch";

    private SwitchingTargetLockData switchingTargetSettings = new();
    private List<PieceData> possibleTargetDatas = [];
    private int currentColorIndex;

    /// <summary>The colour that comes next; none until the level's colours have been chosen.</summary>
    public PieceData? NextTargetData => possibleTargetDatas.Count > 0 ? possibleTargetDatas[NextIndex] : null;

    protected override float Interval => switchingTargetSettings.interval;

    private float aboutToSwitchTimeThreshold => WarningTime;

    /// <summary>
    /// Wraps round: with 3 colours the index goes 0, 1, 2, 0, and with one it stays at 0.
    /// </summary>
    private int NextIndex => currentColorIndex + 1 < possibleTargetDatas.Count ? currentColorIndex + 1 : 0;

    public override void Setup(StageLockData lockSettings)
    {
        base.Setup(lockSettings);
        switchingTargetSettings = (SwitchingTargetLockData)lockSettings with { };

        // The level's colours are chosen only after its stages stand.
        GameplayEvents.OnPieceFactoryFinishInit += PopulateTargetsAndFinishSetup;
    }

    public override void LastCheckBeforeDecreaseAmount(PieceData data)
    {
        // The target is read again on arrival: a red projectile launched at a red target counts
        // for nothing if blue is current by then.
        if (data == GetTargetData())
            DecreaseAmount();
    }

    /// <summary>
    /// Without a target this refuses every piece, where the base class would take any.
    /// </summary>
    public override bool NeedsPiece(Piece piece) => piece.data == GetTargetData();

    public override PieceData? GetTargetData() => possibleTargetDatas.Count > 0 ? possibleTargetDatas[currentColorIndex] : null;

    /// <summary>Its colours come from the level's set, so none ever needs replacing.</summary>
    public override void AssignDifferentData(PieceData newData) { }

    /// <summary>
    /// Replaces the base's subscription instead of adding to it, since that one would count the
    /// piece whatever its colour.
    /// </summary>
    protected override void Await(PieceProjectile projectile) =>
        projectile.OnFinishActionWithData += LastCheckBeforeDecreaseAmount;

    protected override void ShowWarning() => anim?.SetBool(closeToSwitchKey, aboutToSwitchTimeThreshold <= timePassed);

    protected override void OnIntervalEnd() => SwitchTargetData();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static, so a lock left subscribed would be kept alive and called after its
        // destruction.
        GameplayEvents.OnPieceFactoryFinishInit -= PopulateTargetsAndFinishSetup;
    }

    private void PopulateTargetsAndFinishSetup()
    {
        possibleTargetDatas = PieceFactoryManager.Instance.GetAmountOfPossibleDatas(switchingTargetSettings.colorsAmount);
        if (meshRenderer is null)
            DebugsController.Send("The switching lock's mesh renderer reference is missing.");
        UpdateVisualBasedOnSettings();
        UpdateNextTarget();
    }

    private void SwitchTargetData()
    {
        // The index must move first, because both updates below read their colours through it.
        currentColorIndex = NextIndex;
        anim?.SetTrigger(switchKey);
        UpdateVisualBasedOnSettings();
        UpdateNextTarget();
    }

    private void UpdateNextTarget()
    {
        if (NextTargetData is { } next)
            nextTargetImage?.Color = next.feedbackColor;
    }
}
