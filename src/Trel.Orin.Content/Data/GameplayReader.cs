/*
 * Turns the gameplay tuning file into one GameplaySettings object, and returns with it the holder
 * templates that later readers need. The durations that animations must match are read first into
 * a Beats value, which goes both to the template constructors and into the settings, so the two
 * cannot drift apart. The remaining numbers, eases and curves are read straight into the settings,
 * with their bounds given beside each key. OrinMode calls Read before it reads pools, stages or
 * levels, because those are resolved against the returned holders.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Reads "tuning/gameplay.json", and makes the templates whose animations keep time with it.</summary>
internal static class GameplayReader
{
    /// <summary>
    /// Leaves lossProgressionSettings unset: OrinMode.Read fills it in afterwards from the
    /// progression file, on this same settings object.
    /// </summary>
    public static (GameplaySettings Settings, HolderTemplates Holders) Read(Field file)
    {
        // Must come first, as the three template sets below take these timings in their
        // constructors.
        var beats = ReadBeats(file);
        var pieces = new PieceTemplates(beats);
        var locks = new LockTemplates(beats);
        // Needs the colours of the pieces and the finished locks, so it follows both. This one
        // instance also furnishes the end stage and is handed back to the caller.
        var holders = new HolderTemplates(beats, pieces.Colours, locks);
        var settings = new GameplaySettings
        {
            piecesPrefabs = pieces.All,
            pieceMoveDuration = Seconds(file["pieceMoveDuration"]),
            pieceMoveEase = file["pieceMoveEase"].OneOf<Ease>(),
            delayBetweenMatchAnimation = Seconds(file["delayBetweenMatchAnimation"]),
            explosionDuration = Seconds(file["explosionDuration"]),
            explosionMoveDuration = Seconds(file["explosionMoveDuration"]),
            explosionEase = file["explosionEase"].OneOf<Ease>(),
            explosionMoveScaler = file["explosionMoveScaler"].Number(-2, 2),
            popAnimationDuration = beats.PiecePop,
            piecePopVFX = Effects.PiecePop,

            projectilePrefab = PieceTemplates.Projectile,
            projectileMoveDuration = Seconds(file["projectileMoveDuration"]),
            projectileMoveEase = file["projectileMoveEase"].OneOf<Ease>(),

            slotPrefab = HolderTemplates.PulledSlot,
            delayBeforeDestroyPieceHolder_Full = beats.FullPop,
            delayBeforeDestroyPieceHolder_Empty = beats.EmptyPop,
            delayBeforeDestroyPieceHolder_EOL = beats.PartyPop,
            bouncyAnimationDuration = beats.Knock,
            unlockAnimationDuration = beats.Unlock,
            neighboursCastFactor = file["neighboursCastFactor"].Number(0.6f, 3),
            blastForce = file["blastForce"].Number(0, 20),
            scaleDuration = Seconds(file["scaleDuration"]),
            scaleCurve = ReadGrowth(file["scaleCurve"]),
            popVFX = Effects.BubblePop,
            counterFeedback = Effects.Count,
            lockDestroyVFX = Effects.CageBreak,
            bouncyDestroyVFX = Effects.BumperBreak,

            maxPiecesAllowed = file["maxPiecesAllowed"].Int(0, 300),
            maxMoveRange = file["maxMoveRange"].Number(0, Board.HalfWidth - HolderTemplates.LargestRadius),
            delayBetweenSpawns = Seconds(file["delayBetweenSpawns"]),
            spawnForce = file["spawnForce"].Number(0, 20),
            movesAmountForDanger = file["movesAmountForDanger"].Int(0, 99),
            lockProgressionPitchAdjustment = file["lockProgressionPitchAdjustment"].Number(0, 1),

            eolStage = EndStage.Of(holders),
            delayBeforePop = Seconds(file["delayBeforePop"]),
            eol_delayBetweenPops = Seconds(file["eol_delayBetweenPops"]),
            fireworksVFX = Fireworks.Show,

            backgrounds = Scenery.Backgrounds,
            delayBeforeCameraStartMove = Seconds(file["delayBeforeCameraStartMove"]),
            cameraStartMoveDuration = Seconds(file["cameraStartMoveDuration"]),
            cameraStartMoveEase = file["cameraStartMoveEase"].OneOf<Ease>(),
            cameraStartPositionOffset = file["cameraStartPositionOffset"].Number(-1, Board.ViewHeight),

            costSettings = new CostSettingsSO { reviveCost = Coins(file["costSettings"]["reviveCost"]) },
            rewardSettings = ReadRewards(file["rewardSettings"]),
            stageSettings = ReadStages(file["stageSettings"], beats),
            goalsSettings = locks.Goals,
            hapticsContainer = Senses.Haptics,
            soundSettings = Senses.Sounds,
        };
        return (settings, holders);
    }

    /// <summary>
    /// Zero is within the bounds here, so a delay or move can be tuned down to nothing. Durations
    /// that a clip is built around go through Beat instead, which starts at 0.05.
    /// </summary>
    private static float Seconds(Field field) => field.Number(0, 10);

    /// <summary>
    /// Shared by the revive cost and the win and lose rewards, so a new limit here moves all three.
    /// </summary>
    private static int Coins(Field field) => field.Int(0, 9999);

    /// <summary>
    /// Six of the timings are top-level keys, while LockBreak sits inside "stageSettings". A new
    /// timing that a template depends on belongs here, and the settings should then take it from
    /// the Beats rather than read the key again.
    /// </summary>
    private static Beats ReadBeats(Field file)
    {
        return new Beats(
            PiecePop: Beat(file["popAnimationDuration"]),
            FullPop: Beat(file["delayBeforeDestroyPieceHolder_Full"]),
            EmptyPop: Beat(file["delayBeforeDestroyPieceHolder_Empty"]),
            PartyPop: Beat(file["delayBeforeDestroyPieceHolder_EOL"]),
            Knock: Beat(file["bouncyAnimationDuration"]),
            Unlock: Beat(file["unlockAnimationDuration"]),
            LockBreak: Beat(file["stageSettings"]["chainAnimationDestroyDuration"]));

        // A clip needs some time to play in.
        static float Beat(Field field) => field.Number(0.05f, 10);
    }

    /// <summary>Pairs of a number of pieces and the growth by then.</summary>
    private static Curve ReadGrowth(Field curve)
    {
        // X is the number of pieces, from 0 to 999, and Y the growth, from 0 to 3. At least one
        // point is required.
        var points = Array.ConvertAll(curve.Items(atLeast: 1), static item => item.Pair(Vector2.Zero, new Vector2(999, 3)));
        // Pairs each point with the next one and refuses equal as well as falling numbers. Points
        // at 0, 10 and 10 give the pairs (0, 10) and (10, 10), and the second is refused. A single
        // point gives no pairs and passes. The growth values are not compared, so the curve itself
        // may dip.
        if (points.Zip(points.Skip(1)).Any(static pair => pair.First.X >= pair.Second.X))
            throw curve.Error("its numbers of pieces must rise.");
        return new Curve([.. points.Select(static point => new Keyframe(point.X, point.Y))]);
    }

    private static RewardSettingsSO ReadRewards(Field rewards) => new()
    {
        winReward = Coins(rewards["winReward"]),
        loseReward = Coins(rewards["loseReward"]),
        movesRewardPerStage = rewards["movesRewardPerStage"].Int(0, 99),
    };

    /// <summary>
    /// The chain's duration comes from the beats, not from the stages field, so that it equals the
    /// one the lock templates were given. The spacing is not tunable: stages stand exactly one view
    /// height apart.
    /// </summary>
    private static GameplayStageSettingsSO ReadStages(Field stages, Beats beats) => new()
    {
        spaceBetweenStages = Board.ViewHeight,
        moveStageDuration = Seconds(stages["moveStageDuration"]),
        moveEase = stages["moveEase"].OneOf<Ease>(),
        chainAnimationDestroyDuration = beats.LockBreak,
        chainDestroyVFX = Effects.LockBreak,
    };
}
