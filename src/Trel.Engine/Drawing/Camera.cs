namespace Trel.Engine;

/// <summary>An orthographic view along its node's Z axis.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The camera that was enabled last.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("No camera is active.");

    /// <summary>How many world units the screen shows from bottom to top.</summary>
    public float ViewHeight { get; set; } = 10;

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// Where on the screen the world shows, when it is not the whole picture. It holds for all that is drawn but for the
    /// canvases that lie on the screen, and what an <see cref="Overscan"/> lets into the whole window.
    /// </summary>
    public ScreenFrame? Frame { get; set; }

    internal static Camera? Current => Running.Count > 0 ? Running[^1] : null;

    /// <summary>The screen, as a pose in the world.</summary>
    internal Pose View
    {
        get
        {
            var unit = ViewHeight / Screen.Height;
            var centred = Node.Pose with { Scale = new Vector3(unit, unit, 1) };
            return centred with { Position = centred.ToWorld(-Screen.Size.WithZ() / 2) };
        }
    }

    /// <summary>Where a world point shows, in screen units, with its distance in front of the camera as Z.</summary>
    public Vector3 WorldToScreen(Vector3 point) => View.ToLocal(point);

    /// <summary>
    /// The world point that shows at that place on the screen, <paramref name="depth"/> in front of the camera.
    /// </summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0) => View.ToWorld(point.WithZ(depth));

    /// <summary>The line of sight through a place on the screen.</summary>
    public Ray ScreenRay(Vector2 point) => new(ScreenToWorld(point), Vector3.Transform(Vector3.UnitZ, Node.Rotation));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
