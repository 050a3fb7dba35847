namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;
using Trel.GameLevels;
using Trel.GameState;
using Trel.UI.Windows;

/// <summary>Builds a level's stack of stages, knows the one in play, and climbs from each to the next.</summary>
public sealed partial class StagesController : SceneSingleton<StagesController>, IPieceChecker
{
    private const float SettledDrag = 2;

    /// <summary>What the view rides on.</summary>
    public required Node movingParent;

    /// <summary>From the bottom to the top.</summary>
    public List<Stage> allStages = [];

    public int stageIndex;

    public Stage currentStage => allStages[stageIndex];

    public bool IsClimbing { get; private set; }

    private bool isPlayed;

    /// <summary>Whether every lock of the last stage has been counted down, though it may still be breaking.</summary>
    public bool IsLastChainDone =>
        stageIndex == allStages.Count - 1
        && currentStage.chainController.locks.TrueForAll(static chainLock => chainLock.IsCompleted());

    private GameplaySettings settings => field ??= GameplaySettings.Current;

    public void Init(GameLevelData levelData)
    {
        Init();
        GameplayEvents.OnPieceHolderStartMatch += Played;
        CoreEvents.OnRevive += Refreshed;
        CheckForIssues(levelData);
        foreach (var entry in levelData.stages)
        {
            var layout = entry.stageSettings ?? throw new InvalidOperationException($"{levelData} has a stage without a layout.");
            var stage = layout.stagePrefab.Instantiate(PlaceOf(allStages.Count), Node);
            stage.Setup(entry);
            allStages.Add(stage);
        }

        allStages[0].bottomCollider.Active = true;
        settings.eolStage.Instantiate(Node.Pose.ToWorld(PlaceOf(allStages.Count)), Node);
        stageIndex = 0;
        StagesUiController.Instance.GenerateUI(allStages.Count);
        GameplayEvents.OnNewStageStarted?.Invoke(currentStage);
    }

    public void Init() => ClearedPieceManager.Instance.AddChecker(this);

    /// <summary>
    /// Whether the board in play is fresh, and still settling from whatever brought it: the level's start, a revive, or the
    /// climb to this stage. It is played, rather than settling, from the player's first tap on it.
    /// </summary>
    public bool IsSettling => IsClimbing || !isPlayed;

    public bool NeedsPiece(Piece piece) => currentStage.CheckIfNeedsPiece(piece);

    public void BeforeDestroy() => ClearedPieceManager.Instance.RemoveChecker(this);

    /// <summary>Hands a piece to the current chain. Outside play it counts for nothing.</summary>
    public void UpdateProgress(Piece piece)
    {
        if (Shorthand.IsPlaying)
            currentStage.UpdateProgress(piece);
    }

    public void StageFinished() => _ = stageIndex < allStages.Count - 1 ? MoveToNewStage() : EndOfLevel();

    /// <summary>Lifts the view to that stage; the end stage follows the last.</summary>
    public Motion ClimbTo(int index) =>
        movingParent.MoveTo(PlaceOf(index), settings.stageSettings.moveStageDuration).WithEase(settings.stageSettings.moveEase);

    private static void CheckForIssues(GameLevelData levelData)
    {
        foreach (var (index, stage) in levelData.stages.Index())
        {
            if (stage.stageSettings is null)
                DebugsController.Send($"The stage template reference of stage {index + 1} is missing.", DebugType.Error);
            if (stage.locks is null or [])
                DebugsController.Send($"No locks were added to stage {index + 1}.", DebugType.Error);
            foreach (var (place, _) in (stage.locks ?? []).Index().Where(static entry => entry.Item is null))
                DebugsController.Send($"The kind of lock {place + 1} of stage {index + 1} was not given.", DebugType.Error);
        }
    }

    protected override void OnDestroy()
    {
        GameplayEvents.OnPieceHolderStartMatch -= Played;
        CoreEvents.OnRevive -= Refreshed;
    }

    private void Played(PieceHolder tapped) => isPlayed = true;

    private void Refreshed() => isPlayed = false;

    private static void SetDrag(List<PieceHolder> holders, float drag) => holders.ForEach(holder => holder.rig.Drag = drag);

    private Vector3 PlaceOf(int index) => new(0, settings.stageSettings.spaceBetweenStages * index, 0);

    private async Flow MoveToNewStage()
    {
        var finished = currentStage;
        var holders = finished.GetAllPieceHoldersInside();
        (PlayerInputSystem.Instance.IsEnabled, IsClimbing, isPlayed) = (false, true, false);
        SetDrag(holders, 0);
        finished.trespasser.Node.Active = false;
        stageIndex++;
        TransferPieceHolders(holders);

        WindowCreator.Instance.CreateWindow<StageClearWindow>();
        settings.soundSettings.stageCompleted.Play();
        StagesUiController.Instance.SetCurrentAsCompleted();
        OrinLevelManager.Current.AddMoves(settings.rewardSettings.movesRewardPerStage);
        await ClimbTo(stageIndex);

        SetDrag(holders.FindAll(static holder => holder.Exists()), SettledDrag);
        (PlayerInputSystem.Instance.IsEnabled, IsClimbing) = (true, false);
        finished.SetObstaclesState(false);
        GameplayEvents.OnStageTransitionFinished?.Invoke();
        GameplayEvents.OnNewStageStarted?.Invoke(currentStage);
        StagesUiController.Instance.StageCompleted();
        StagesUiController.Instance.SetCurrentAsActive();
    }

    private void TransferPieceHolders(List<PieceHolder> allPieceHolders) =>
        allPieceHolders.ForEach(holder => holder.Node.SetParent(currentStage.pieceHolders));

    private async Flow EndOfLevel()
    {
        // The level is won by now, unless its last lock broke where it could not yet count, and whatever ends the celebration.
        OrinLevelManager.Current.WinLevel();
        GameStateProvider.Instance.ChangeGameState(GameState.EndOfLevel);
        GameplayEvents.OnEndOfLevelStart?.Invoke();

        // The holders rise through it to the celebration, and would be sent back in plain view.
        currentStage.trespasser.Node.Active = false;
        settings.soundSettings.winSound.Play();
        WindowCreator.Instance.CreateWindow<WinMessageWindow>();
        await EndOfLevelManager.Instance.PlayEndOfLevelMoment();
        LevelManager.Instance.LevelCompleted();
    }
}
