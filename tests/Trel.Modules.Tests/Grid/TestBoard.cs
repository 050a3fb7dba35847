/*
 * Turns a picture into a running grid and reads it back in the same notation. The constructor
 * boots a TestMode with the grid's settings, adds the state provider, the grid and the spawner,
 * and then puts a piece into each lettered cell. Tests act through Grid and Host and look at
 * Picture, States and IsAtRest. A board must be disposed, because it listens to a static event.
 */
namespace Trel.Modules.Tests;

using Trel.Engine;
using Trel.Framework.Tests;
using Trel.GameState;
using Trel.Grid;

/// <summary>A board drawn as rows from the top, such as "ab/.#": a letter is a kind, a dot is empty and # is a hole.</summary>
internal sealed class TestBoard : IDisposable
{
    private readonly Dictionary<char, GridElementData> kinds = [];

    /// <param name="refills">The kinds that the spawner draws from.</param>
    public TestBoard(string picture, string refills = "z")
    {
        var rows = picture.Split('/');
        // Rows are drawn from the top but y counts from the bottom: in "ab/.#" the a is at (0, 1)
        // and the dot at (0, 0). The width is taken from the first row, so the rows must be
        // equally long.
        var cells = rows.SelectMany((row, top) =>
            row.Select((mark, x) => (Id: new Int2(x, rows.Length - 1 - top), Mark: mark))).ToList();
        var cell = Template.Of(() => new Node("Cell").Add<GridSlot>());
        var element = Template.Of(() => new Node("Element").Add<GridElement>());
        var links = cells.ConvertAll(at => new GridFormation.SlotLinks { id = at.Id, valid = at.Mark != '#' });
        var settings = new GridGeneratorSettings
        {
            gridSlotPrefab = cell,
            invalidSlotPrefab = cell,
            targetFormation = new() { allLinks = links },
            width = rows[0].Length,
            height = rows.Length,
            cellSize = 1,
        };
        Host = new TestMode { Settings = [settings, new GridAnimationSettings()] }.Start();

        new Node("State").Add<GameStateProvider>();
        // The slots must exist before the loop below looks them up, so the grid generates as it
        // wakes.
        Grid = new Node("Grid").Add(new GridGenerator { generateOnAwake = true });
        var drawn = refills.Select(KindOf).ToArray();
        new Node("Spawner").Add(new GridElementsSpawnerController
        {
            spawnerSettings = new() { Name = "Refills", gridElementPrefab = element, AllPossibleDatas = drawn },
        });
        // A dot leaves its slot empty, and a hole has no slot to fill.
        foreach (var (id, mark) in cells.Where(at => char.IsLetter(at.Mark)))
        {
            var piece = element.Instantiate(this[id.X, id.Y].Node);
            piece.SetupWithData(KindOf(mark));
            this[id.X, id.Y].AssignElement(piece);
        }

        // Subscribed after the set-up, so what the provider raises on being added is not in
        // States.
        GameStateEvents.OnGameStateChange += States.Add;
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public GridGenerator Grid { get; }

    /// <summary>Every change of the game state so far.</summary>
    public List<GameState> States { get; } = [];

    public string Picture => string.Join('/', Enumerable.Range(0, Grid.Height).Reverse().Select(y => string.Concat(
        Enumerable.Range(0, Grid.Width).Select(x =>
            Grid.GetSlotByID(new(x, y)) is { } slot ? slot.ElementInside?.CurrentData?.Name ?? "." : "#"))));

    /// <summary>
    /// An empty cell counts as at rest; a piece must be exactly at its slot's position.
    /// </summary>
    public bool IsAtRest =>
        Grid.GridSlots.TrueForAll(slot => slot.ElementInside is not { } inside || inside.Node.Position == slot.Node.Position);

    /// <summary>
    /// Fails the test when asked for a hole, instead of returning null.
    /// </summary>
    public GridSlot this[int x, int y] => Assert.IsType<GridSlot>(Grid.GetSlotByID(new Int2(x, y)));

    public void Dispose()
    {
        // The event is static, so without this the list would go on hearing the boards of later
        // tests.
        GameStateEvents.OnGameStateChange -= States.Add;
        Host.Dispose();
    }

    /// <summary>
    /// A letter gives the same object each time, so drawn pieces and refills of one letter share a
    /// kind.
    /// </summary>
    private GridElementData KindOf(char letter) =>
        kinds[letter] = kinds.GetValueOrDefault(letter) ?? new() { Name = $"{letter}" };
}
