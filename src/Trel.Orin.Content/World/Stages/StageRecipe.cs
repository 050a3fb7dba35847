namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Builds what every stage has, round the obstacles and holders of its layout.</summary>
internal static class StageRecipe
{
    private static readonly Vector2 Slab = new(2 * Board.HalfWidth + 1, 2);

    public static Stage Build(string name, Action<Node>[] obstacles, Action<Node>[] holders)
    {
        var node = new Node(name);
        Scenery.AddMotes(node);

        // High enough that a stray is out of sight when it is sent back.
        var strays = node.Child("Trespasser", 0, Board.ViewHeight / 2 + 2 * HolderTemplates.LargestRadius + Slab.Y / 2);
        strays.Zone(Slab);

        var floor = node.Child("Floor", 0, Board.SpawnHeight - 5);
        floor.SolidBox(Slab);
        floor.Active = false;

        // Loose obstacles stay under this when the chain has gone, and so never reach the next stage.
        node.Child("Net", 0, Board.ChainHeight + Slab.Y / 2)
            .Add(new BoxShape { Size = Slab, Friction = Props.Friction, Touches = LayerMask.Of(Layers.Flotsam) });

        var stage = node.Add(new Stage
        {
            chainController = ChainRecipe.Build(node.Child("Chain", 0, Board.ChainHeight)),
            obstacles = node.Child("Obstacles"),
            pieceHolders = node.Child("Holders"),
            bottomCollider = floor,
            trespasser = strays.Add<PieceHolderTrespasserController>(),
        });
        Array.ForEach(obstacles, build => build(stage.obstacles));
        Array.ForEach(holders, build => build(stage.pieceHolders));
        return stage;
    }
}
