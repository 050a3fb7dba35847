namespace Trel.Engine;

/// <summary>Runs a game without a window, as fast as it is stepped. Tests and bots play through it.</summary>
public class HeadlessHost : IDisposable
{
    public const float FrameLength = 1f / 60;

    private readonly List<LogLine> lines = [];

    public HeadlessHost(App app, Platform? platform = null) =>
        Runtime = new Runtime(app, (platform ?? new Platform()) with { Log = lines.Add });

    /// <summary>Runs a game of one scene, which is empty when no recipe is given.</summary>
    public HeadlessHost(Action? scene = null, Platform? platform = null)
        : this(new App { Title = "Headless", Scenes = [new SceneRecipe("Scene", scene ?? (() => { }))] }, platform) { }

    public Runtime Runtime { get; }

    /// <summary>Everything that the game has logged.</summary>
    public IReadOnlyList<LogLine> Lines => lines;

    public IEnumerable<string> Errors => lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    public void ClearLog() => lines.Clear();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step(FrameLength);
    }

    /// <summary>Steps through that many unscaled seconds.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameLength));

    /// <summary>Steps until something holds.</summary>
    /// <exception cref="TimeoutException">It did not within that many unscaled seconds.</exception>
    public void RunUntil(Func<bool> condition, float timeout = 30)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameLength > timeout)
                throw new TimeoutException(string.Join('\n', Errors.Take(3).Prepend($"Still waiting after {timeout} seconds.")));
            Step();
        }
    }

    /// <summary>Presses and releases at a point of the screen, which takes two frames.</summary>
    public void Click(Vector2 point, PointerButton button = PointerButton.Primary)
    {
        Runtime.Input.MovePointer(point);
        Runtime.Input.SetButton(button, down: true);
        Runtime.Input.SetButton(button, down: false);
        Step(2);
    }

    /// <summary>Clicks where a node shows. Whatever lies over it takes the click, as it would from a player.</summary>
    public void Click(Node node) => Click(ScreenPointOf(node));

    /// <summary>Clicks where the active node of that name shows; of several, the last in the hierarchy.</summary>
    public void Click(string name) =>
        Click(Find(name) ?? throw new InvalidOperationException($"No active node is named \"{name}\"."));

    /// <summary>Presses at one point of the screen, moves to another over that many frames, and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Runtime.Input.MovePointer(from);
        Runtime.Input.SetButton(PointerButton.Primary, down: true);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Runtime.Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Runtime.Input.SetButton(PointerButton.Primary, down: false);
        Step();
    }

    /// <summary>Presses and releases a key, which takes two frames.</summary>
    public void Press(Key key)
    {
        Runtime.Input.SetKey(key, down: true);
        Runtime.Input.SetKey(key, down: false);
        Step(2);
    }

    public void Type(string text)
    {
        foreach (var character in text)
            Runtime.Input.Type(character);
        Step();
    }

    /// <summary>The last active node of that name that carries a component.</summary>
    public Node? Find(string name) => Scenes.FindAll<Component>().FindLast(component => component.Name == name)?.Node;

    /// <summary>Where the middle of a node shows on the screen.</summary>
    public Vector2 ScreenPointOf(Node node)
    {
        var middle = node.Pose.ToWorld((node.Rect?.Area.Centre ?? default).WithZ());
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { IsOnScreen: true })
                return middle.XY();
        }

        return Camera.Main.WorldToScreen(middle).XY();
    }

    /// <summary>Those of the components whose middle is on the screen, and under no image that blocks the pointer.</summary>
    public List<T> InView<T>(IEnumerable<T> components) where T : Component => DrawQueue.Uncovered(
        components.Where(component => Screen.Bounds.Contains(ScreenPointOf(component.Node))),
        component => ScreenPointOf(component.Node));

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
