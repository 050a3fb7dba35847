namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Events;
using Trel.GameLevels;
using Trel.GameModes;
using Trel.GameState;
using Trel.Onboarding;
using Trel.Sounds;

/// <summary>Runs one attempt at a level: its set-up, its moves and its outcome.</summary>
public sealed partial class OrinLevelManager : LevelManager
{
    /// <summary>How long the last move is given to break a lock, in seconds.</summary>
    private const float LossCheckDelay = 4;

    /// <summary>How far above the top stage the intro starts, before the tuning's own offset.</summary>
    private const float IntroHeadroom = 1;

    public required PieceFactoryManager pieceFactoryManager;
    public required GoalsManager goalsManager;
    public required StagesController stagesController;
    public required SpawnerManager spawnerManager;

    /// <summary>The moves left, or <see cref="GameLevelData.UnlimitedMoves"/>.</summary>
    public int currentMoves;

    public int movesMade;

    /// <summary>The scaled seconds spent in play.</summary>
    public float timePassed;

    public int pieceSwapsMade;

    private Routine? lossCheck;

    public static OrinLevelManager Current => (OrinLevelManager)Instance;

    private static LevelsSystem Levels => GameModeProvider.Instance.LevelsSystem;

    private GameplaySettings settings => field ??= GameplaySettings.Current;

    /// <summary>The level that this attempt is at. The current one moves on with a win, while this scene still runs.</summary>
    public GameLevelData Level => field ??= (GameLevelData)CurrentLevel;

    /// <summary>Charges a move. Once none is left, taps are free until the loss check falls due.</summary>
    public void PlayerDidMove()
    {
        if (currentMoves <= 0 || !Shorthand.IsPlaying)
            return;

        currentMoves--;
        movesMade++;
        GameplayEvents.OnMovesUpdated?.Invoke(currentMoves);
        lossCheck?.Stop();
        lossCheck = StartRoutine(CheckForLoss());
    }

    public void AddMoves(int movesAmount)
    {
        if (currentMoves == GameLevelData.UnlimitedMoves)
            return;
        currentMoves += movesAmount;
        GameplayEvents.OnMovesUpdated?.Invoke(currentMoves);
        GameplayEvents.OnMovesAdded?.Invoke();
    }

    public void ResetMoves()
    {
        if (currentMoves == GameLevelData.UnlimitedMoves)
            return;
        currentMoves = Level.movesAmount;
        GameplayEvents.OnMovesUpdated?.Invoke(currentMoves);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameplayEvents.OnLockNewAmount += WinIfLastLockIsDone;
        Init();
    }

    protected override void OnDestroy() => GameplayEvents.OnLockNewAmount -= WinIfLastLockIsDone;

    protected override void OnFrame()
    {
        if (Shorthand.IsPlaying)
            timePassed += Clock.Delta;
    }

    protected override void Setup() => _ = SetUpLevel();

    private async Flow SetUpLevel()
    {
        SoundManager.Instance.UpdateMusic(settings.soundSettings.backgroundMusic);
        currentMoves = Level.movesAmount;
        stagesController.Init(Level);
        pieceFactoryManager.Init(Level);
        goalsManager.Init(Level);
        spawnerManager.Init(Level);
        await PlayCameraIntro();
        if (HasEnded)
            return;

        Levels.StartEvent();
        GameStateProvider.Instance.ChangeGameState(GameState.Play);
        OnboardingManager.Instance.CheckForOnboardings(Levels.ShownLevelIndex);
        CoreEvents.OnLevelStarted?.Invoke();
        DebugsController.Send("Finished LevelManager setup.");
    }

    /// <summary>Shows the way ahead, from above the top stage down to the first.</summary>
    private async Flow PlayCameraIntro()
    {
        var camera = Camera.Main.Node;
        var home = camera.LocalPosition;
        var topStage = settings.stageSettings.spaceBetweenStages * (Level.stages.Length - 1);
        camera.LocalPosition = home with { Y = topStage + IntroHeadroom + settings.cameraStartPositionOffset };

        await settings.delayBeforeCameraStartMove.Seconds();
        await camera.MoveLocalTo(home, settings.cameraStartMoveDuration).WithEase(settings.cameraStartMoveEase);
    }

    private IEnumerator<Until> CheckForLoss()
    {
        yield return Until.Elapsed(LossCheckDelay);
        if (Shorthand.IsPlaying && currentMoves <= 0)
            PlayerLost(LossReason.Moves);
    }
}
