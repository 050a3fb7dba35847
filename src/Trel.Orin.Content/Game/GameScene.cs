namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.Feedbacks;
using Trel.GameModes;
using Trel.GameState;
using Trel.Onboarding;
using Trel.Orin.Pause;

/// <summary>The scene in which every level is played. It is loaded afresh for each attempt.</summary>
internal static class GameScene
{
    private const float CameraDepth = -10;

    /// <summary>Reaches from under the first stage to above the end stage of the tallest level.</summary>
    private const float WallHeight = 200;

    public static void Build()
    {
        Physics.Gravity = new Vector2(0, Board.Buoyancy);
        var view = BuildView();
        BuildWalls();
        var canvas = Hud.Build();
        CheatEntrances.Build();

        var rules = new Node("Rules");
        rules.Add<GameStateProvider>();
        rules.Add<PauseController>();
        rules.Add(new PlayerInputSystem { targetLayers = LayerMask.Of(Layers.Holders) });
        rules.Add<ClearedPieceManager>();
        rules.Add<LockedPieceHoldersController>();
        rules.Add<LockProgressionSoundManager>().minDelayBeforePlays = 0.05f;
        rules.Add<EndOfLevelManager>();
        rules.Add<GoalsManager>();
        rules.Add(new SpawnerManager { spawnHeight = view.Child("Spawn height", 0, Board.SpawnHeight) });
        var stages = new Node("Stages");
        stages.Add(new StagesController { movingParent = view });
        new Node("Piece pool").Add<PieceFactoryManager>();
        new Node("Feedbacks").Add(new FeedbacksFactory { canvasTransform = canvas });
        new Node("Tutorials").Add<OnboardingManager>();

        // Last, since the level is set up the moment that its manager is made.
        new Node("Level").Add<LevelManagerInstatiator>();
    }

    /// <summary>The recipe of the level manager, which takes its helpers from the scene that it is placed in.</summary>
    public static OrinLevelManager BuildLevelManager() => new Node("Level manager").Add(new OrinLevelManager
    {
        pieceFactoryManager = PieceFactoryManager.Instance,
        goalsManager = GoalsManager.Instance,
        stagesController = StagesController.Instance,
        spawnerManager = SpawnerManager.Instance,
    });

    /// <summary>What climbs from stage to stage.</summary>
    private static Node BuildView()
    {
        var view = new Node("View");
        var camera = new Node("Camera", view) { LocalPosition = new Vector3(0, 0, CameraDepth) };
        camera.Add(new Camera { ViewHeight = Board.ViewHeight, Background = Palette.Ink });
        camera.Add<WorldFrameKeeper>();
        Scenery.AddBackdrop(new Node("Backdrop", camera) { LocalPosition = new Vector3(0, 0, -CameraDepth) });

        var scanner = view.Child("Scanner", 0, Board.SpawnHeight + 1);
        scanner.Add(new GameplayAreaScanner
        {
            pieceHolderLayer = LayerMask.Of(Layers.Holders),
            leftBorder = scanner.Child("Left", -Board.HalfWidth + 0.3f, 0),
            rightBorder = scanner.Child("Right", Board.HalfWidth - 0.3f, 0),
        });
        return view;
    }

    private static void BuildWalls()
    {
        const float Thickness = 4;
        var walls = new Node("Walls");
        foreach (var side in Board.Sides)
            walls.Child("Wall", side * (Board.HalfWidth + Thickness / 2), 0).SolidBox(new Vector2(Thickness, WallHeight));
    }
}
