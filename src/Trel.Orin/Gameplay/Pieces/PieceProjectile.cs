namespace Trel.Orin;

using Trel.Engine;

/// <summary>Carries a popped piece's colour to one lock, which counts it on arrival.</summary>
public sealed class PieceProjectile : PuzzleComponent
{
    public required MaterialRenderer meshRend;

    private PieceData? targetData;

    // Made once: a projectile is reused for one flight after another.
    private Action? finish;
    private readonly Mover flight = new();

    public event Action? OnFinishAction;

    /// <summary>Raised after <see cref="OnFinishAction"/>, with the colour that has arrived.</summary>
    public event Action<PieceData>? OnFinishActionWithData;

    /// <summary>
    /// Sends a projectile from where a piece is. As the target's child it follows it, and is lost with it; one that arrives
    /// goes back to the piece pool.
    /// </summary>
    public static PieceProjectile Launch(Piece piece, Node target)
    {
        var projectile = PieceFactoryManager.Instance.GetProjectile(piece.Node.Position, target);
        projectile.Setup(piece.data);
        return projectile;
    }

    /// <summary>Takes the colour and sets out for its parent's origin.</summary>
    public void Setup(PieceData targetData)
    {
        this.targetData = targetData;
        meshRend.SetMaterials(targetData.projectileMat1, targetData.projectileMat2);
        FlyProjectile();
    }

    private void FlyProjectile() =>
        flight.MoveLocalTo(Node, Vector3.Zero, settings.projectileMoveDuration, settings.projectileMoveEase, finish ??= OnFinish);

    private void OnFinish()
    {
        OnFinishAction?.Invoke();
        if (targetData is not null)
            OnFinishActionWithData?.Invoke(targetData);
        (OnFinishAction, OnFinishActionWithData) = (null, null);
        PieceFactoryManager.Instance.ReturnProjectile(this);
    }
}
