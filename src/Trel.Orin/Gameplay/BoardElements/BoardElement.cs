namespace Trel.Orin;

using Trel.Engine;

public enum BoardElementState
{
    /// <summary>At rest: it can be tapped, join a cluster and be hit by obstacles.</summary>
    IDLE = 0,

    /// <summary>Part of a tap that is under way.</summary>
    BUSY = 1,

    /// <summary>On its way out. Nothing brings it back.</summary>
    POPPING = 2,

    /// <summary>It carries an unbroken lock.</summary>
    LOCKED = 3,
}

/// <summary>A body of the board that the player can tap.</summary>
public abstract class BoardElement : PuzzleComponent
{
    private const float SpawnerGrace = 2;

    public LayerMask boardElementsLayers;
    public required Body rig;
    public required Shape coll;
    public Animator? anim;
    public string popKey = "Pop";
    public BoardElementState CurrentState;

    /// <summary>The diameter in its own units; for a holder, also its scale.</summary>
    public float size = 1;

    public bool canTriggerSpawner;

    /// <summary>Whether taps, clusters and obstacles may act on it now.</summary>
    public bool CanCompare => CurrentState == BoardElementState.IDLE && Shorthand.IsPlaying;

    /// <summary>The holder that a shape belongs to, if any.</summary>
    public static BoardElement? TaggedOn(Shape shape) =>
        shape.Node.Tag == Tags.PieceHolder ? shape.Node.Get<BoardElement>() : null;

    public abstract void Setup();

    public abstract void OnTap();

    public virtual void CalculateSize()
    {
        if (coll is CircleShape circle)
            size = 2 * circle.Radius;
    }

    /// <summary>The other elements within reach, which grows with <see cref="size"/>.</summary>
    public List<BoardElement> GetNeighbours()
    {
        List<BoardElement> neighbours = [];
        var reach = size * settings.neighboursCastFactor;
        foreach (var shape in Physics.OverlapCircleAll(Node.Position.XY(), reach, boardElementsLayers))
        {
            if (shape.Node.Get<BoardElement>() is { } element && element != this && !neighbours.Contains(element))
                neighbours.Add(element);
        }

        return neighbours;
    }

    /// <summary>Starts an element that the spawner had taken back over, as a new one starts.</summary>
    public virtual void Respawn()
    {
        canTriggerSpawner = false;
        StartRoutine(AllowSpawnerTrigger());
    }

    protected override void OnCreate() => StartRoutine(AllowSpawnerTrigger());

    private IEnumerator<Until> AllowSpawnerTrigger()
    {
        yield return Until.Elapsed(SpawnerGrace);
        canTriggerSpawner = true;
    }
}
