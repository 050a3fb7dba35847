/*
 * Describes and builds a falling-piece board. Settings supplies the grid's shape, templates and
 * timings; Build adds the spawner, the generator, the Swapper and the click input. The generator
 * makes tiles from BuildTile and the spawner makes gems from BuildGem, and the Swapper then fills
 * the board and handles clicks. The game state links input and movement: clicks count only in
 * Play, and the Swapper sets Busy while pieces settle.
 */
namespace Trel.Demos.FallingGrid;

using Trel.Engine;
using Trel.GameState;
using Trel.Grid;
using Trel.Orin.Content;

/// <summary>A board with holes in it, on which any two pieces can be swapped.</summary>
internal static class FallingGridScene
{
    private const float CellSize = 0.92f;

    /// <summary>The rows from the bottom; # is a hole.</summary>
    private static readonly string[] Shape = ["#....#", "......", "......", "..##..", "......", "......", "......", "......"];

    /// <summary>
    /// The width and height come from Shape, so its rows must be equally long. Clearing is given
    /// 0.27 seconds, 0.05 more than a gem's burst, so the burst can end first.
    /// </summary>
    public static Demo Demo { get; } = new("falling-grid", "Groups of four clear, and the board falls and refills.", Build)
    {
        Settings = static () =>
        [
            new GridGeneratorSettings
            {
                // Valid cells become clickable tiles. Holes get a plain GridSlot with a crate and
                // no solid, so there is no Tile there to choose.
                gridSlotPrefab = Template.Of<GridSlot>(BuildTile),
                invalidSlotPrefab = Template.Of(static () =>
                    new Node("Hole").Prop("crate", CellSize, order: 3).Node.Add<GridSlot>()),
                targetFormation = new GridFormation { Name = "Shape", allLinks = [.. Shape.SelectMany(LinksOf)] },
                width = Shape[0].Length,
                height = Shape.Length,
                cellSize = CellSize,
            },
            new GridAnimationSettings { gridElementMoveDuration = 0.28f, gridElementClearDuration = Gem.BurstDuration + 0.05f },
        ],
    };

    private static void Build()
    {
        var hud = DemoStage.Build(
            "Falling grid", "Click two pieces to swap them.\nFour or more that touch are cleared.", backdrop: 2);
        var plate = hud.Child("Score").Sized(420, 88).At(Anchor.Top, y: -250);
        plate.Picture("pill");

        // The Swapper reaches the spawner and the generator through their Instance on its first
        // frame, so both must be in the scene by then.
        new Node("Spawner").Add(new GridElementsSpawnerController
        {
            spawnerSettings = new GridElementsSpawnerSettings
            {
                Name = "Gems",
                gridElementPrefab = Template.Of<GridElement>(BuildGem),
                AllPossibleDatas = [.. Palette.Pieces.Take(5).Select(static hue => new GridElementData { Name = hue.Name })],
            },
        });

        var board = new Node("Board") { LocalPosition = new Vector3(0, -0.25f, 0) };
        // Six by eight cells of 0.92 plus a rim of 0.3 give a plate of 5.82 by 7.66.
        board.Slab("pill", new Vector2(Shape[0].Length, Shape.Length) * CellSize + new Vector2(0.3f));
        board.Add(new GridGenerator { generateOnAwake = true });
        // Tiles look for the Swapper among their parents, so it belongs on the board.
        board.Add(new Swapper { tally = plate.Child("Tally").Stretched().Title("Cleared: 0", 52) });
        board.Add(new CastInputController { targetLayer = LayerMask.All, GameStatesThatAllowTouch = GameState.Play });
    }

    /// <summary>
    /// SelectMany passes the row's index as y, and the lowest row comes first: "#....#" makes (0,
    /// 0) and (5, 0) invalid.
    /// </summary>
    private static IEnumerable<GridFormation.SlotLinks> LinksOf(string row, int y) =>
        row.Select((mark, x) => new GridFormation.SlotLinks { id = new Int2(x, y), valid = mark != '#' });

    private static Tile BuildTile()
    {
        var tile = new Node("Tile");
        tile.Add(new BoxSolid { Size = new Vector3(CellSize) });
        tile.Slab("panel-inset", new Vector2(CellSize - 0.06f)).Color = Color.White.Faded(0.13f);
        // Slightly larger than the face, 0.90 against 0.86, so a rim shows around it. It stays off
        // until the Swapper turns it on.
        var light = tile.Child("Light").Slab("panel-inset", new Vector2(CellSize - 0.02f));
        light.Enabled = false;
        return tile.Add(new Tile { light = light });
    }

    private static Gem BuildGem()
    {
        var gem = new Node("Gem");
        // The sprite named here is only a start: SetupWithData replaces it with the one for the
        // gem's kind.
        return gem.Add(new Gem { look = gem.Prop("piece-any", 0.8f, order: 2) });
    }
}
