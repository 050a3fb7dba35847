namespace Trel.Engine;

/// <summary>Draws a ribbon that tapers and fades along the way its node has come.</summary>
public sealed class TrailRenderer : Visual
{
    private const int MostMarks = 32;

    // Newest first. A frame leaves one at most, so few trails need room for all.
    private readonly List<(Vector2 Position, double Time)> marks = new(MostMarks / 2);

    /// <summary>Its right-hand side is at the node.</summary>
    public required Sprite Sprite { get; set; }

    /// <summary>At the node, in world units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The scaled seconds in which a part of the trail fades away.</summary>
    public float Life { get; set; } = 0.25f;

    public Blend Blend { get; set; }

    /// <summary>A renderer whose first material tints the trail, whichever that is at the time.</summary>
    public MaterialRenderer? ColorSource { get; set; }

    internal override bool IsBlank => marks.Count == 0;

    /// <summary>Forgets the way so far, so that a jump leaves no streak.</summary>
    public void Clear() => marks.Clear();

    internal override void OnAnimate()
    {
        // One spent mark stays, for the tail to taper towards.
        while (marks.Count > 1 && AgeOf(marks.Count - 2) >= Life)
            marks.RemoveAt(marks.Count - 1);

        var here = Node.Position.XY();
        if (marks is [var only] && only.Position == here)
            marks[0] = (here, Clock.Time);
        else if (marks.Count == 0 || marks[0].Position != here && AgeOf(0) >= Life / (MostMarks - 1))
            marks.Insert(0, (here, Clock.Time));
    }

    protected internal override void Draw(DrawContext context)
    {
        // A body is drawn up to a step behind where it is, so the newest marks may lie ahead of it.
        var head = context.Pose.Position.XY();
        var first = 0;
        while (first < marks.Count && (AgeOf(first) < Clock.FixedStep || marks[first].Position == head))
            first++;
        if (first == marks.Count)
            return;

        context.UseWorldSpace();
        var color = Color * (ColorSource?.Material?.Color ?? Color.White);
        var ribbon = new Ribbon(context, Sprite, Blend);
        Lay(head, head, marks[first].Position, AgeOf(0));
        for (var i = first; i < marks.Count; i++)
        {
            var before = i == first ? head : marks[i - 1].Position;
            Lay(before, marks[i].Position, marks[Math.Min(i + 1, marks.Count - 1)].Position, AgeOf(i));
        }

        void Lay(Vector2 before, Vector2 point, Vector2 after, float age)
        {
            var left = MathF.Max(0, 1 - age / Life);
            ribbon.Through(before, point, after, Width * left, left, color.Faded(left));
        }
    }

    protected override void OnDisable() => Clear();

    private float AgeOf(int mark) => (float)(Clock.Time - marks[mark].Time);
}
