namespace Trel.Orin;

using Trel.Engine;
using Trel.Feedbacks;
using Trel.GameModes;
using Trel.Settings;

/// <summary>Every number and template of the puzzle that is the same for all levels. Times are in scaled seconds.</summary>
public sealed class GameplaySettings : SettingsSO
{
    // Pieces
    public required Piece[] piecesPrefabs;
    public float pieceMoveDuration = 0.6f;
    public Ease pieceMoveEase = Ease.Linear;
    public float delayBetweenMatchAnimation = 0.2f;
    public float explosionDuration = 0.5f;
    public float explosionMoveDuration = 0.5f;
    public Ease explosionEase;
    public float explosionMoveScaler = 0.5f;
    public float popAnimationDuration = 0.5f;
    public required Feedback piecePopVFX;

    // Projectiles
    public required PieceProjectile projectilePrefab;
    public float projectileMoveDuration = 0.5f;
    public Ease projectileMoveEase = Ease.OutQuad;

    // Holders
    public float delayBeforeDestroyPieceHolder_Full = 5;
    public float delayBeforeDestroyPieceHolder_Empty = 5;
    public Node? popVFX;
    public PieceHolderLockController? lockController;
    public float unlockAnimationDuration = 1;
    public Node? lockDestroyVFX;
    public float bouncyAnimationDuration = 0.9f;
    public float delayBeforeDestroyPieceHolder_EOL = 0.5f;

    /// <summary>How far a holder looks for neighbours, in its own diameters from its centre.</summary>
    public float neighboursCastFactor = 1.1f;

    public float sizeIncreasePerPiece = 0.04f;
    public float blastForce = 100;

    /// <summary>How much a holder has grown, by the number of pieces that it has pulled in.</summary>
    public required Curve scaleCurve;

    /// <summary>The time that a pull shares out among the pieces of its cluster.</summary>
    public float scaleDuration = 3;

    public Feedback? counterFeedback;
    public ThrowingElement? spikeBallPrefab;
    public PieceHolder? emptyPieceHolderPrefab;
    public required PieceHolderSlot slotPrefab;

    // The level
    public required Node eolStage;
    public int movesAmountForDanger = 10;
    public LossProgressionSettings[] lossProgressionSettings = [];

    /// <summary>How far to either side of the middle a holder can be spawned.</summary>
    public float maxMoveRange = 2.07f;

    public float minDistanceForSwipe = 20;

    // The celebration
    public EndOfLevelProjectile? eolProjectile;
    public int maxBubbles = 20;
    public float eol_delayBetweenPieceHoldersSpawn = 0.05f;
    public float eol_delayBetweenPops = 0.1f;
    public float delayBeforePop = 1;
    public Node? fireworksVFX;

    // The view
    public Sprite[] backgrounds = [];
    public Node? bouncyDestroyVFX;
    public float cameraStartMoveDuration = 2;
    public float cameraStartPositionOffset = 1;
    public float delayBeforeCameraStartMove = 1;
    public Ease cameraStartMoveEase = Ease.Linear;

    public float lockProgressionPitchAdjustment = 0.1f;

    /// <summary>How full the spawner keeps the board, in holder slots.</summary>
    public int maxPiecesAllowed = 50;

    public float delayBetweenSpawns = 0.1f;
    public float spawnForce = 2;

    public PowerupSettingsSO? powerupSettings;
    public required CostSettingsSO costSettings;
    public required RewardSettingsSO rewardSettings;
    public PlayingPieceSettings? playingPieceSettings;
    public required GoalsSettingsSO goalsSettings;
    public required GameplayStageSettingsSO stageSettings;
    public required HapticsContainer hapticsContainer;
    public required SoundSettingsContainer soundSettings;

    /// <summary>The running game mode's settings, without which no level can be set up.</summary>
    public static GameplaySettings Current => GameModeProvider.Instance.CurrentSettings.Require<GameplaySettings>();
}
