namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;

/// <summary>
/// What a player sees at one moment, and all that a bot is given: where the bubbles are drawn and how large, the pieces in
/// them, the numbers, colours and dials of the locks, the moves box, and whether a window asks something.
/// </summary>
/// <param name="Time">The seconds since the game started.</param>
/// <param name="Holders">
/// Those that look tappable: on the screen, under no window or button, neither caged nor lit up by a tap.
/// </param>
/// <param name="Locks">Those that still show a number, on the chain and on the caged holders in view.</param>
public sealed record BoardView(double Time, IReadOnlyList<SeenHolder> Holders, IReadOnlyList<SeenLock> Locks)
{
    /// <summary>Circles that leave less than this share of the smaller one's radius between them look touching.</summary>
    public const float TouchingGap = 0.3f;

    /// <summary>Where the scenery shows on the screen. It moves while the view comes down at the start, or climbs.</summary>
    public Vector2 Scenery { get; init; }

    /// <summary>The number in the moves box; none when it shows that there is no limit.</summary>
    public int? MovesLeft { get; init; }

    /// <summary>A window is open that waits for an answer.</summary>
    public bool IsAsking { get; init; }

    public static BoardView Of(HeadlessHost game)
    {
        var colours = Legend.OfLevel();
        List<SeenHolder> holders = [];
        List<SeenLock> locks = [.. Scenes.FindAll<Lock>().Where(shown => IsOnScreen(game, shown.Node)).Select(colours.See)];

        foreach (var holder in game.InView(Scenes.FindAll<PieceHolder>()))
        {
            if (holder.Node.GetInTree<PieceHolderLockController>() is { phLock: var cage } && cage.Node.IsActive)
                locks.Add(colours.See(cage));
            else if (holder.scaler.IsActive && !holder.counterText.Node.IsActive)
                holders.Add(new SeenHolder(holder, game.ScreenPointOf(holder.Node), DrawnRadius(holder), DrawnPieces(holder)));
        }

        foreach (var (index, one) in holders.Index())
        {
            foreach (var other in holders.Skip(index + 1).Where(other => LookTouching(one, other)))
            {
                one.Touching.Add(other);
                other.Touching.Add(one);
            }
        }

        return new BoardView(Clock.Time, holders, locks.FindAll(static open => open.Left > 0))
        {
            Scenery = Scenes.FindFirst<Stage>() is { } stage ? game.ScreenPointOf(stage.Node) : default,
            MovesLeft = MovesShown(),
            IsAsking = Screens.Dialog is not null,
        };
    }

    /// <summary>A player may tap when the view has stood still since the last look, nothing asks, and moves are left.</summary>
    public bool InvitesTapAfter(BoardView? before) =>
        before is not null && Vector2.Distance(Scenery, before.Scenery) < 0.5f && !IsAsking && MovesLeft != 0;

    private static bool LookTouching(SeenHolder one, SeenHolder other) => Vector2.Distance(one.Point, other.Point) <=
        one.Radius + other.Radius + TouchingGap * MathF.Min(one.Radius, other.Radius);

    private static bool IsOnScreen(HeadlessHost game, Node node) =>
        node.IsActive && Screen.Bounds.Contains(game.ScreenPointOf(node));

    /// <summary>Half the width of the glass, on the screen.</summary>
    private static float DrawnRadius(PieceHolder holder)
    {
        var glass = holder.scaler.Find("Glass")?.Get<SpriteRenderer>()
            ?? throw new InvalidOperationException("A bubble has no glass.");
        var (pose, camera) = (glass.Node.Pose, Camera.Main);
        var rim = pose.ToWorld(new Vector3(glass.Size.X / 2, 0, 0));
        return Vector2.Distance(camera.WorldToScreen(pose.Position).XY(), camera.WorldToScreen(rim).XY());
    }

    private static Dictionary<PieceData, int> DrawnPieces(PieceHolder holder) => holder.slots
        .Select(static slot => slot.pieceInside)
        .Where(static piece => piece is not null && piece.Node.IsActive)
        .CountBy(static piece => piece!.data)
        .ToDictionary();

    private static int? MovesShown()
    {
        if (Screens.Hud is not OrinInGameScreenWindow { movesDisplay: { displayText: { } number } display })
            return null;
        if (display.infiniteRoot.IsActive)
            return null;
        return int.TryParse(number.Text, out var moves) ? moves : null;
    }
}
