/*
 * Checks the tray that collects pressed elements and clears them in groups of three. The
 * constructor boots a TestMode whose scene has a state provider, a camera, the tray and the
 * pointer input, and then counts combos and full trays through static callbacks. Place makes an
 * element, Press touches a row of them directly, and clicks go through the pointer. Tray spells
 * what the tray holds, which can be ahead of what is still on the screen.
 */
namespace Trel.Modules.Tests;

using Trel.Engine;
using Trel.Framework.Tests;
using Trel.GameState;
using Trel.Match;

public sealed class MatchTrayTests : IDisposable
{
    /// <summary>
    /// Also the tray's move duration, so a test can run just past an arrival.
    /// </summary>
    private const float Flight = 0.25f;

    /// <summary>
    /// Eight kinds, one more than the tray has room for, so it can be overfilled without a match.
    /// </summary>
    private readonly Dictionary<char, MatchData> kinds =
        "abcdefgh".ToDictionary(letter => letter, letter => new MatchData { Name = $"{letter}" });
    private readonly MatchElement prefab = Template.Of(() =>
    {
        var node = new Node("Element");
        node.Add<BoxSolid>();
        return node.Add(new MatchElement { icon = node.Add<SpriteRenderer>() });
    });

    private readonly HeadlessHost host;
    private int combos;
    private int fullTrays;

    public MatchTrayTests()
    {
        // Each kind is made to match itself; a test that needs other rules replaces the lists.
        foreach (var kind in kinds.Values)
            kind.MatchableDatas.Add(kind);
        host = new TestMode
        {
            Settings =
            [
                new MatchElementsSettings { moveDuration = Flight },
                new MatchTraySettings { SlotPrefab = Template.Of(() => new Node("Slot").Add<MatchTraySlot>()) },
            ],
            Scene = () =>
            {
                new Node("State").Add<GameStateProvider>().ChangeGameState(GameState.Play);
                new Node("Camera") { LocalPosition = new(0, 0, -10) }.Add(new Camera { ViewHeight = 30 });
                new Node("Tray").Add(new MatchTray { SlotsParent = new Node("Slots") { LocalPosition = new(0, -8, 0) } });
                new Node("Input").Add(new CastInputController
                {
                    targetLayer = LayerMask.Of(0),
                    castSizeVector = new(0.3f),
                    GameStatesThatAllowTouch = GameState.Play | GameState.Start,
                });
            },
        }.Start();
        // Assigned rather than added, so this test's counters are the only listeners. Dispose sets
        // them to null, since static callbacks would outlive the test.
        MatchEvents.OnCombo = () => combos++;
        MatchEvents.OnTrayFull = () => fullTrays++;
    }

    private static string Tray =>
        string.Concat(MatchTray.Instance.CurrentMatchElementsInside.Select(each => each.CurrentMatchData?.Name));

    public void Dispose()
    {
        (MatchEvents.OnCombo, MatchEvents.OnTrayFull) = (null, null);
        host.Dispose();
    }

    [Fact]
    public void A_group_gathers_goes_one_by_one_and_the_rest_close_up()
    {
        var pressed = Press("abaa");
        // Places are given out at the touch, before anything has moved: later a's go in ahead of
        // the b.
        Assert.Equal("aaab", Tray);

        host.Run(Flight + 0.15f);
        // The group leaves the list together, but its elements vanish one after another: three
        // objects are left here and two at the next check. Until the last is gone the b waits in
        // the fourth slot, at x = 0; then it moves to the first, at -6.
        Assert.Equal(("b", 3), (Tray, pressed.Count(Existence.Exists)));
        host.Run(0.3f);
        Assert.Equal((2, 0f), (pressed.Count(Existence.Exists), pressed[1].Node.Position.X));
        host.Run(1);
        Assert.Equal(new Vector3(-6, -8, 0), Assert.Single(pressed, Existence.Exists).Node.Position);
    }

    /// <summary>
    /// Six a's make two groups and so one combo; five make one group and leave two. "abababc" takes
    /// all seven places but has two groups to clear, so the tray is not reported full.
    /// </summary>
    [Theory]
    [InlineData("aaaa", "a", 0)]
    [InlineData("aaaaa", "aa", 0)]
    [InlineData("aaaaaa", "", 1)]
    [InlineData("abababc", "c", 1)]
    public void Each_element_is_in_one_group_at_most_and_only_distinct_groups_make_a_combo(
        string presses, string left, int expected)
    {
        var pressed = Press(presses);
        host.Run(3);

        Assert.Equal((left, left.Length, expected, 0), (Tray, pressed.Count(Existence.Exists), combos, fullTrays));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Matching_runs_one_way()
    {
        // An a accepts only b, and b accepts nothing. "baa" has a single b, so it stays; the next
        // b lets one a go with both, which leaves the other a.
        kinds['a'].MatchableDatas = [kinds['b']];
        kinds['b'].MatchableDatas = [];

        Press("baa");
        host.Run(2);
        Assert.Equal("baa", Tray);

        Press("b");
        host.Run(2);
        Assert.Equal("a", Tray);
    }

    [Fact]
    public void A_full_tray_says_so_for_each_arrival_and_leaves_the_next_element_pressable()
    {
        var pressed = Press("abcdefgh");
        host.Run(1);

        // All seven are on their way before the first arrives, so each arrival finds the tray
        // full. The eighth is turned away, stays where it was and can still be pressed.
        Assert.Equal(("abcdefg", 7), (Tray, fullTrays));
        Assert.Equal((Vector3.Zero, true), (pressed[7].Node.Position, pressed[7].State));
    }

    [Fact]
    public void An_element_cannot_be_pressed_again_on_its_way_or_in_the_tray()
    {
        var element = Place('a');
        host.Step();

        host.Click(element.Node);
        host.Click(element.Node);
        host.Run(1);
        // After the arrival the test also tries UpdateState with another click, and then Touched
        // without the pointer; none may add a second entry.
        element.UpdateState();
        host.Click(element.Node);
        element.Touched(default);

        Assert.Equal("a", Tray);
        Assert.Contains(host.Lines, line => line.Text == "No touchable objects were hit.");
    }

    /// <summary>
    /// The b is 0.7 from the pointer and the a 0.75, so b wins although it lies much deeper. The
    /// scenery at the pointer itself is passed over. Play with Pause picks nothing, because every
    /// flag of the state must be an allowed one.
    /// </summary>
    [Theory]
    [InlineData(GameState.Play, "b")]
    [InlineData(GameState.Busy, "")]
    [InlineData(GameState.Play | GameState.Pause, "")]
    public void A_press_picks_once_the_element_nearest_the_pointer_whatever_its_depth(GameState state, string picked)
    {
        Place('a', new(0.75f, 0, -5));
        Place('b', new(-0.7f, 0, 50));
        new Node("Scenery").Add<SphereSolid>();
        GameStateProvider.Instance.ChangeGameState(state);
        host.Step();

        host.Runtime.Input.MovePointer(Screen.Size / 2);
        // The button stays down for the whole second, which must still count as one press.
        host.Runtime.Input.SetButton(PointerButton.Primary, down: true);
        host.Run(1);

        Assert.Equal(picked, Tray);
    }

    [Fact]
    public void Space_spawns_an_element_or_says_that_there_are_no_kinds()
    {
        var spawner = new Node("Dropper").Add(new EditorMatchElementsSpawner { matchElementPrefab = prefab });
        host.Press(Key.Space);
        // The error names the spawner's node, so it can be found in the scene.
        Assert.Contains("Dropper", Assert.Single(host.Errors));

        spawner.PossibleDatas.Add(kinds['c']);
        host.Press(Key.Space);
        var element = Assert.Single(Scenes.FindAll<MatchElement>());
        Assert.Equal((new Vector3(0, 5, 0), kinds['c']), (element.originalPosition, element.CurrentMatchData));
    }

    private MatchElement Place(char kind, Vector3 position = default)
    {
        var element = prefab.Instantiate(position);
        element.SetupWithData(kinds[kind]);
        return element;
    }

    /// <summary>Presses them all in one frame, so that they arrive together.</summary>
    private List<MatchElement> Press(string letters)
    {
        // All are placed before the first is touched. The list keeps the order of the letters, so
        // pressed[1] is the second letter wherever the tray puts it.
        var elements = letters.Select(letter => Place(letter)).ToList();
        elements.ForEach(element => element.Touched(default));
        return elements;
    }
}
