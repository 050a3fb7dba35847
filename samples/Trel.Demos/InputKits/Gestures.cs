/*
 * Builds the pages of the input demo, one to a method. Each method puts an input reader on the
 * page node, makes a toy under it and joins the two with a frame callback, an event or a component
 * that does the turning. The readout is set from the swipe event on the Swipe page and by a Follow
 * on the others. What a page remembers is held in locals that its lambdas capture, so no page
 * shares state with another. Reach bounds the toys here and the bead, which does its own clamping.
 */
namespace Trel.Demos.InputKits;

using Trel.DragInput;
using Trel.Engine;
using Trel.GameState;
using Trel.MultiInput;
using Trel.Orin.Content;

/// <summary>The pages of the input demo. Each has a reader, a toy that it moves, and a line that says what it read.</summary>
internal static class Gestures
{
    /// <summary>How far from the middle of the field a toy may go.</summary>
    public const float Reach = 2.1f;

    /// <summary>
    /// The two layers keep the readers of the Drag page apart: one mask finds only the crate and
    /// the other only the bead, so a single press cannot take both.
    /// </summary>
    private const int ToyLayer = 1;
    private const int BeadLayer = 2;

    /// <summary>
    /// Diagonals are left at full length, (1, 1) and not a unit vector, so that a diagonal swipe
    /// lands on a dot of the grid. The lookup throws for a direction that has no entry here.
    /// </summary>
    private static readonly Dictionary<SwipeDirection, Vector3> Steps = new()
    {
        [SwipeDirection.Left] = new(-1, 0, 0),
        [SwipeDirection.Right] = new(1, 0, 0),
        [SwipeDirection.Up] = new(0, 1, 0),
        [SwipeDirection.Down] = new(0, -1, 0),
        [SwipeDirection.UpLeft] = new(-1, 1, 0),
        [SwipeDirection.UpRight] = new(1, 1, 0),
        [SwipeDirection.DownLeft] = new(-1, -1, 0),
        [SwipeDirection.DownRight] = new(1, -1, 0),
    };

    /// <summary>The middle of the field, in the world.</summary>
    public static Vector3 Middle => new(0, -0.45f, 0);

    public static void Tap(Node page, Label readout)
    {
        var input = page.Add<InputController>();
        var toy = Toy(page, "bubble", 2.4f);
        toy.Child("Heart").Prop("piece-red", 0.9f, order: 2);
        toy.Shine(2.4f, order: 3);
        var (taps, size) = (0, 1f);
        page.EveryFrame(() =>
        {
            // A tap only knocks the size down to 0.75. The easing below brings it back, and that
            // is the whole bounce.
            if (input.TapInput())
                (taps, size) = (taps + 1, 0.75f);
            // Closes a share of the gap that depends on the time passed, so the speed is the same
            // at any frame rate. A frame of 0.02 s closes about 0.095 of it: from 0.75 towards 1,
            // the size becomes about 0.774.
            size = float.Lerp(size, input.HoldInput() ? 1.9f : 1, 1 - MathF.Exp(-5 * Clock.Delta));
            toy.LocalScale = new Vector3(size);
        });
        readout.Follow(() => (taps, held: input.HoldInput()), static now => now.held ? "Holding" : $"Taps: {now.taps}");
    }

    public static void Swipe(Node page, Label readout)
    {
        // Half of Reach, 1.05, makes five dots span exactly -2.1 to 2.1, so a goal clamped to the
        // field still lies on a dot.
        const float Cell = Reach / 2;
        // Columns come from the remainder and rows from the quotient: dot 7 is at (0, -1) cells,
        // just below the middle.
        for (var i = 0; i < 25; i++)
            new Node("Dot", page) { LocalPosition = new Vector3(i % 5 - 2, i / 5 - 2, 0) * Cell }.Prop("stage-todo", 0.3f);

        var (toy, goal) = (Toy(page, "star-big", 1.1f), Vector3.Zero);
        var input = page.Add(new InputController { dragDistance = 50, allowDiagonals = true, diagonalMargin = 20 });
        input.onSwipe = direction =>
        {
            // The goal is kept apart from the toy's position, so a swipe made while the star is
            // still moving counts from the dot it was bound for and not from a point between dots.
            goal = WithinField(goal + Steps[direction] * Cell);
            toy.MoveLocalTo(goal, 0.2f).WithEase(Ease.OutBack);
            readout.Text = direction.ToString();
        };
        page.EveryFrame(() => input.SwipeInput());
    }

    public static void Joystick(Node page, Label readout)
    {
        var input = page.Add(new InputController { radius = 220, smoothing = 0.15f });
        var toy = Toy(page, "ball", 1.1f);
        var stick = new Node("Stick", page) { LocalPosition = new(2.1f, -2.2f, 0) };
        stick.Prop("badge", 1.2f);
        var knob = stick.Child("Knob").Prop("knob", 0.65f).Node;
        page.EveryFrame(() =>
        {
            // Scaled by the frame's time, so a push of 1 moves the ball 5 units a second at any
            // frame rate.
            var move = input.JoystickInput().WithZ() * (5 * Clock.Delta);
            toy.LocalPosition = WithinField(toy.LocalPosition + move);
            // Minus, because a ball that moves right turns clockwise. At 1.1 wide its edge is
            // about 3.46 round, so 100 degrees a unit is close to rolling without a slip.
            toy.LocalAngle -= 100 * move.X;
            knob.LocalPosition = input.RawInput.WithZ() * 0.35f;
        });
        // Rounding to whole percents before the comparison keeps Follow from writing the text
        // again for changes too small to show.
        readout.Follow(
            () => new Int2((int)MathF.Round(input.Horizontal * 100), (int)MathF.Round(input.Vertical * 100)),
            static push => $"Across {push.X}%   Up {push.Y}%");
    }

    public static void Swerve(Node page, Label readout)
    {
        // The bounds equal Reach, so the readout runs from -100 to 100. The sensitivity is the
        // width of the screen in world units.
        var input = page.Add(
            new InputController { swerveBounds = new(-Reach, Reach), sensitivity = Screen.Width / DemoStage.Unit });
        Rail(page, y: 0);
        var toy = Toy(page, "bumper", 1.3f);
        page.EveryFrame(() => toy.LocalPosition = Vector3.UnitX * input.SwerveInput());
        readout.Follow(() => (int)MathF.Round(toy.LocalPosition.X / Reach * 100), static share => $"Swerve {share}%");
    }

    public static void Drag(Node page, Label readout)
    {
        var crate = Toy(page, "crate", 1.2f);
        crate.LocalPosition = Vector3.UnitY * 0.8f;
        crate.Add(new BoxSolid { Size = new(1.2f) });
        var input = page.Add(new InputController { draggable = LayerMask.Of(ToyLayer) });
        input.onDrag = held => held.ScaleTo(1.15f, 0.1f);
        // The crate may be let go beyond the field. It then slides back to the nearest point
        // inside: an X of 3 returns to 2.1.
        input.onDragEnded = () =>
        {
            crate.ScaleTo(1, 0.1f);
            crate.MoveLocalTo(WithinField(crate.LocalPosition), 0.15f);
        };
        page.EveryFrame(() => input.DragInput());

        Rail(page, y: -1.8f);
        var bead = new Node("Bead", page) { Layer = BeadLayer, LocalPosition = new(0, -1.8f, 0) };
        bead.Prop("piece-any", 0.95f, order: 1);
        bead.Add<SphereSolid>();
        bead.Add<Bead>();
        // Takes drags only in the state of play, which DemoBoot sets. The bead's own
        // UpdatePosition then keeps just the X of the new position, within Reach, and so holds it
        // on the rail.
        var dragger = page.Add(
            new DragInputController { statesWeCanDrag = GameState.Play, targetLayer = LayerMask.Of(BeadLayer) });
        // Asks both readers, the crate's first. With neither held the value is null and the line
        // goes blank.
        readout.Follow(
            () => input.GetDragObject() is not null ? "crate" : dragger.GetDragObject() is not null ? "bead" : null,
            static held => held is null ? "" : $"Holding the {held}");
    }

    public static void Turn(Node page, Label readout)
    {
        // Bounds of a million each way leave the turn without an end that a player would reach,
        // unlike the Swerve page, which stops at Reach.
        page.Add(new InputController { swerveBounds = new(-1e6f, 1e6f), sensitivity = 360 });
        page.Child("Rays").Prop("ray-burst", 5.4f).Color = Palette.Yellow.Light.Faded(0.5f);
        var toy = Toy(page, "star-big", 2.6f);
        toy.Add(new SphereSolid { Radius = 1.4f });
        toy.Add(new RotatingModel
        {
            swerveLayer = LayerMask.Of(ToyLayer),
            rotationDirection = RotatingModel.RotationDirection.Y,
            rotateAlone = true,
        });
        readout.Follow(() => (int)MathF.Round(toy.LocalRotation.Euler().Y), static degrees => $"{degrees}°");
    }

    private static Node Toy(Node page, string sprite, float width) =>
        new Node("Toy", page) { Layer = ToyLayer }.Prop(sprite, width, order: 1).Node;

    /// <summary>
    /// Clamps each axis by itself, so the field is a square and its corners, such as (2.1, 2.1),
    /// can be reached.
    /// </summary>
    private static Vector3 WithinField(Vector3 point) => Vector3.Clamp(point, new Vector3(-Reach), new Vector3(Reach));

    /// <summary>
    /// Comes to 4.7 wide, a quarter of a unit past Reach at either end, so a toy at its limit still
    /// has rail under its middle.
    /// </summary>
    private static void Rail(Node page, float y) =>
        new Node("Rail", page) { LocalPosition = Vector3.UnitY * y }.Slab("progress-track", new(2 * Reach + 0.5f, 0.33f));
}
