/*
 * Feeds pointer movements to the input components and checks their answers: swipes, the joystick,
 * swerves, dragged nodes and turned models. A camera is set up for each test, and Poll adds a
 * controller together with a component that reads it each frame, as a game would. Whole gestures
 * go through the host's Drag, while Hold and Release split one up so that the state in between can
 * be checked.
 */
namespace Trel.Modules.Tests.Input;

using Trel.DragInput;
using Trel.Engine;
using Trel.GameState;
using Trel.MultiInput;

public sealed class InputKitTests : IDisposable
{
    /// <summary>
    /// The camera looks along the z axis, so a pointer here meets whatever stands at x = 0 and y =
    /// 0, at any depth.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    // A world unit is a hundred screen units.
    private readonly HeadlessHost game = new(() =>
        new Node("Camera") { LocalPosition = new(0, 0, -10) }.Add(new Camera { ViewHeight = Screen.Height / 100f }));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A swipe needs more than 50 along one axis: (50, -50) is a tap, although its length is about
    /// 71. Sides that differ by 10 or less make a diagonal, so (-100, 90) is UpLeft and (-200, 100)
    /// is Left. Without diagonals an even drag counts as vertical.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true, SwipeDirection.None)]
    [InlineData(50, -50, true, SwipeDirection.None)]
    [InlineData(200, 10, true, SwipeDirection.Right)]
    [InlineData(-200, 100, true, SwipeDirection.Left)]
    [InlineData(100, 100, true, SwipeDirection.UpRight)]
    [InlineData(-100, 90, true, SwipeDirection.UpLeft)]
    [InlineData(100, -110, true, SwipeDirection.DownRight)]
    [InlineData(-100, -100, true, SwipeDirection.DownLeft)]
    [InlineData(100, 100, false, SwipeDirection.Up)]
    [InlineData(-100, -100, false, SwipeDirection.Down)]
    public void A_swipe_is_answered_and_raised_once_on_its_release(float x, float y, bool diagonals, SwipeDirection expected)
    {
        List<SwipeDirection> answered = [], raised = [];
        Poll(
            new() { dragDistance = 50, allowDiagonals = diagonals, diagonalMargin = 10, onSwipe = raised.Add },
            input => answered.Add(input.GetInput<SwipeDirection>(InputType.Swipe)));

        game.Drag(Middle, Middle + new Vector2(x, y));
        game.Step();

        Assert.Equal(expected == SwipeDirection.None ? [] : [expected], raised);
        // The poller asks every frame, yet the direction may be answered in just one of them.
        Assert.Equal(raised, answered.Where(answer => answer != SwipeDirection.None));
        Assert.Equal(expected == SwipeDirection.None, game.Lines.Any(line => line.Text == "Tap"));
    }

    /// <summary>
    /// A pull of 250 answers 0.5 under a curve that rises to 2 and 0.25 under one that rises to
    /// 0.5, so the curve can lower the answer but not lift it above the pull. A pull of 1000 stops
    /// at 1. Turning the camera by 180 degrees reverses the sign.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 0, 1)]
    [InlineData(250, 0.5f, 0, 0.25f)]
    [InlineData(250, 2, 0, 0.5f)]
    [InlineData(1000, 1, 180, -1)]
    public void The_joystick_is_capped_by_its_radius_and_curve_and_eases_back(float pull, float top, float yaw, float expected)
    {
        Camera.Main.Node.Rotation = Rotations.FromEuler(new(0, yaw, 0));
        var input = Poll(new() { smoothing = 0.2f, curve = new((0, 0), (1, top)) }, input => input.JoystickInput());

        Hold(Vector2.Zero, new Vector2(pull, 0));
        game.Run(2);
        Assert.Equal(expected, input.Horizontal, tolerance: 0.01f);

        Release();
        // The raw input drops to zero at once, while the smoothed value has lost at most a tenth
        // after one frame. Dividing by the expected value makes the range hold for a negative pull
        // as well.
        Assert.Equal(Vector2.Zero, input.RawInput);
        Assert.InRange(input.Horizontal / expected, 0.9f, 1);
        game.Run(2);
        Assert.Equal(0, input.Horizontal, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(InputController.SwerveDirection.Horizontal, 270, 0)]
    [InlineData(InputController.SwerveDirection.Vertical, 0, 270)]
    public void Swerves_add_up_in_screen_widths_as_far_as_the_bounds(InputController.SwerveDirection axis, float x, float y)
    {
        var ended = 0;
        var input = Poll(
            new() { swerveDirection = axis, swerveBounds = new(-1, 1.2f), sensitivity = 2, onSwerveEnded = () => ended++ },
            input => input.SwerveInput());

        // Each drag of 270 is a quarter of the screen width, doubled by the sensitivity to 0.5.
        // The third would reach 1.5 but stops at the upper bound of 1.2. Vertical drags are
        // measured by the width too.
        foreach (var expected in (double[])[0.5, 1, 1.2])
        {
            game.Drag(Middle, Middle + new Vector2(x, y));
            game.Step();
            Assert.Equal(expected, input.GetInput<double>(InputType.Swerve), tolerance: 0.001);
        }

        Assert.Equal(3, ended);
    }

    [Fact]
    public void A_dragged_node_keeps_its_depth_and_the_spot_it_was_taken_by()
    {
        List<string> heard = [];
        // The scenery stands in front of the crate, but on a layer that the mask leaves out, so it
        // neither blocks the drag nor moves.
        var (crate, scenery) = (Solid("Crate", layer: 1, z: 3), Solid("Scenery", layer: 0, z: 0));
        var input = Poll(new() { draggable = LayerMask.Of(1), dragOffset = Vector3.UnitY }, input => input.DragInput());
        (input.onDrag, input.onDragEnded) = (node => heard.Add(node.Name), () => heard.Add("Ended"));

        game.Drag(Middle + new Vector2(30, 0), Middle + new Vector2(230, 0));

        // The crate is taken 30 to the right of its middle and pulled by 200, which is two units.
        // It ends at x = 2 rather than 2.3 because the grip is kept; the drag offset adds 1 to y,
        // and z stays 3.
        Assert.Equal(0, Vector3.Distance(new(2, 1, 3), crate.Position), tolerance: 0.001f);
        Assert.Equal(Vector3.Zero, scenery.Position);
        Assert.Equal(["Crate", "Ended"], heard);
        Assert.Null(input.GetDragObject());
    }

    [Theory]
    [InlineData(GameState.Play, false, "Start Move Drag Move Drag End")]
    [InlineData(GameState.Pause, false, "")]
    [InlineData(GameState.Play, true, "")]
    public void A_draggable_is_told_of_a_drag_unless_it_is_paused_or_covered(GameState state, bool covered, string calls)
    {
        new Node("State").Add<GameStateProvider>().ChangeGameState(state);
        new Node("Input").Add(new DragInputController { statesWeCanDrag = GameState.Play, targetLayer = LayerMask.All });
        var toy = Solid("Toy", layer: 0, z: 3).Add<Toy>();
        // The cover is nearer to the camera and within the mask, so while it is active it takes
        // the press instead of the toy.
        Solid("Cover", layer: 0, z: 0).Active = covered;

        game.Drag(Middle, Middle + new Vector2(200, 0), frames: 1);

        Assert.Equal(calls, string.Join(' ', toy.Calls));
        Assert.Equal(calls is "" ? 0 : 2, toy.Node.Position.X, tolerance: 0.001f);
    }

    [Fact]
    public void A_model_keeps_its_tilt_while_it_is_turned_and_spins_when_it_is_left_alone()
    {
        new Node("Input").Add(new InputController { swerveBounds = new(-90, 90), sensitivity = Screen.Width / 10f });
        var node = Solid("Model", layer: 0, z: 0);
        node.LocalRotation = Rotations.FromEuler(new(10, 5, 0));
        var model = node.Add(
            new RotatingModel { swerveLayer = LayerMask.All, rotationDirection = RotatingModel.RotationDirection.Y });

        // A drag of 300 at this sensitivity is 30 degrees, which takes Y from 5 to 35. The second
        // drag starts in a corner, off the model, and must add nothing.
        game.Drag(Middle, Middle + new Vector2(300, 0));
        game.Drag(Vector2.Zero, new Vector2(300, 0));
        Assert.Equal(0, Vector3.Distance(new(10, 35, 0), node.LocalRotation.Euler()), tolerance: 0.01f);

        (node.LocalRotation, model.rotateAlone) = (Quaternion.Identity, true);
        game.Run(2);
        // Forty degrees in two seconds is 20 a second, a speed that rests on the component's
        // default.
        Assert.Equal(40, node.LocalRotation.Euler().Y, tolerance: 0.1f);
    }

    [Fact]
    public void A_model_turns_on_past_a_quarter_turn_about_X_without_flipping()
    {
        new Node("Input").Add(new InputController { swerveBounds = new(-999, 999), sensitivity = Screen.Width / 2f });
        var node = Solid("Model", layer: 0, z: 0);
        node.Add(new RotatingModel { swerveLayer = LayerMask.All, rotationDirection = RotatingModel.RotationDirection.X });

        // The drags add 120 and 30 degrees. The bounds are wide enough not to cut the sum short.
        game.Drag(Middle, Middle + new Vector2(240, 0));
        game.Drag(Middle, Middle + new Vector2(60, 0));

        // Euler angles about X are ambiguous beyond 90 degrees, so the rotations themselves are
        // compared. The absolute value is needed because a quaternion and its negative are the
        // same rotation.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.FromEuler(new(150, 0, 0)), node.LocalRotation)), tolerance: 1e-4f);
    }

    private static InputController Poll(InputController input, Action<InputController> read)
    {
        new Node("Input").Add(input).Node.Add(new Poller(() => read(input)));
        return input;
    }

    private static Node Solid(string name, int layer, float z) =>
        new Node(name) { Layer = layer, LocalPosition = new(0, 0, z) }.Add<BoxSolid>().Node;

    /// <summary>
    /// The step between the two moves lets the press be seen at the first point. The second move is
    /// not stepped, so the caller has to run the host.
    /// </summary>
    private void Hold(Vector2 from, Vector2 to)
    {
        game.Runtime.Input.MovePointer(from);
        game.Runtime.Input.SetButton(PointerButton.Primary, down: true);
        game.Step();
        game.Runtime.Input.MovePointer(to);
    }

    private void Release()
    {
        game.Runtime.Input.SetButton(PointerButton.Primary, down: false);
        game.Step();
    }

    private sealed class Poller(Action read) : Component
    {
        protected override void OnFrame() => read();
    }

    private sealed class Toy : Component, IDraggable
    {
        public List<string> Calls { get; } = [];

        public void OnDragStart() => Calls.Add("Start");

        public void OnDrag() => Calls.Add("Drag");

        public void OnDragEnded() => Calls.Add("End");

        /// <summary>
        /// The toy has to move itself; without this assignment it would be told of the drag but
        /// stay where it is.
        /// </summary>
        public void UpdatePosition(Vector3 newPosition)
        {
            Calls.Add("Move");
            Node.Position = newPosition;
        }
    }
}
