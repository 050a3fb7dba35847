/*
 * Finds slots farther from their holder's centre than its scaled radius, and holders above the
 * chain or past the side walls. Both lists go through a Grace, so only what stays misplaced is a
 * problem. An overdue slot ends the call before strays are looked at or tallied.
 */
namespace Trel.Playtest;

using Trel.Engine;
using Trel.Orin;
using Trel.Orin.Content;

/// <summary>No slot is outside its holder for long, and no holder is past an unbroken chain or through a wall.</summary>
internal sealed class PlaceCheck(Tally tally) : ICheck
{
    private readonly Grace<PieceHolderSlot> slots = new(seconds: 1);
    private readonly Grace<PieceHolder> holders = new(seconds: 3);
    private readonly HashSet<PieceHolder> everStrayed = [];

    public string? FindProblem()
    {
        var stages = StagesController.Instance;
        if (slots.Overdue(stages.Node.GetAllInTree<PieceHolder>().SelectMany(SlotsOutside)) is { } slot)
            return $"{slot.Node} has stayed outside its holder.";

        var strays = stages.allStages.SelectMany(Strays).ToList();
        // Add is true only the first time, so a holder is tallied once in the life of this check,
        // however often it strays.
        foreach (var holder in strays.Where(everStrayed.Add))
            tally.Note($"holders that slipped out for a moment: {holder.Node.GetInParents<Stage>()?.Name}");

        return holders.Overdue(strays) is { } stray
            ? $"{stray.Node} has stayed beyond the chain or a wall, at {stray.Node.LocalPosition}."
            : null;
    }

    private static IEnumerable<PieceHolderSlot> SlotsOutside(PieceHolder holder)
    {
        var radius = ((CircleShape)holder.coll).Radius * holder.Node.LocalScale.X;
        return holder.GetAllSlotsWithPieces()
            .Where(slot => Vector2.Distance(slot.Node.Position.XY(), holder.Node.Position.XY()) > radius);
    }

    private static IEnumerable<PieceHolder> Strays(Stage stage)
    {
        // A completed chain takes the stage out of the wall test too.
        if (stage.chainController.IsCompleted())
            return [];

        // The highest link sets the limit: with links at 2 and 2.5, a holder at 2.4 passes and one
        // at 2.6 strays.
        var chain = stage.chainController.chainsCreated.Max(static link => link.Position.Y);
        return stage.GetAllPieceHoldersInside()
            .Where(holder => holder.Node.Position.Y > chain || MathF.Abs(holder.Node.Position.X) > Board.HalfWidth);
    }
}
