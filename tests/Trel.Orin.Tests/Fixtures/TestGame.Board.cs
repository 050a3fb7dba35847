namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameState;

// The board. A colour is written as the first letter of its name, so a holder reads as "rrb", and an empty slot as a dot.
public sealed partial class TestGame
{
    public StagesController Stages => Only<StagesController>();

    public List<PieceHolder> Holders => Stages.currentStage.GetAllPieceHoldersInside();

    public List<Lock> Locks => Stages.currentStage.chainController.locks;

    public PieceFactoryManager Pieces => Only<PieceFactoryManager>();

    public static string Letters(IEnumerable<PieceData?> colours) =>
        string.Concat(colours.Select(colour => colour is null ? '.' : char.ToLowerInvariant(colour.Name[0])));

    public static string Letters(PieceHolder holder) => Letters(holder.slots.Select(slot => slot.pieceInside?.data));

    public PieceData Colour(char letter) => Settings.piecesPrefabs.Single(piece => Letters([piece.data])[0] == letter).data;

    /// <summary>Hangs a holder of up to five pieces in a grid, whose cells touch side by side but not across a corner.</summary>
    public PieceHolder Place(string pieces, int column = 0, int row = 0)
    {
        var template = Manager.Level.pieceHoldersPool.pieceHoldersPrefabs[0];
        var cell = template.size * template.Node.LocalScale.X + 0.02f;
        var stage = Stages.currentStage;
        var place = stage.Node.Position + new Vector3(column * cell, row * cell - 1, 0);
        var holder = template.Instantiate(place, stage.pieceHolders);
        holder.rig.GravityScale = 0;
        foreach (var spare in holder.slots[pieces.Length..])
        {
            holder.slots.Remove(spare);
            spare.Node.DestroyNow();
        }

        foreach (var (slot, letter) in holder.slots.Zip(pieces))
            slot.Fill(Colour(letter));
        return holder;
    }

    /// <summary>Places that many touching holders with the same pieces, three to a row.</summary>
    public List<PieceHolder> PlaceCluster(string pieces, int holders) =>
        [.. Enumerable.Range(0, holders).Select(i => Place(pieces, i % 3 - 1, i / 3 - 2))];

    /// <summary>Presses on a holder, and runs that one frame.</summary>
    public void Tap(PieceHolder holder)
    {
        Runtime.Input.MovePointer(ScreenPointOf(holder.Node));
        Runtime.Input.SetButton(PointerButton.Primary, down: true);
        Step();
        Runtime.Input.SetButton(PointerButton.Primary, down: false);
    }

    /// <summary>Places a lone holder, taps it, and waits until its pieces have landed wherever they go.</summary>
    public void Pop(string pieces, int column = 0, int row = 0)
    {
        var holder = Place(pieces, column, row);
        Step();
        Tap(holder);
        RunUntil(() => !holder.Exists() && !Has<PieceProjectile>());
    }

    /// <summary>Spends the moves on pieces that no test's lock wants, and waits for the revive screen.</summary>
    public void Lose()
    {
        while (Moves > 0)
            Pop("w");
        RunUntil(() => State == GameState.Lose);
    }

    /// <summary>
    /// Takes out every piece of a colour that waits in its pool, or seems to, up to the first that is new or was of another
    /// colour.
    /// </summary>
    public List<Piece> DrainPool(char colour)
    {
        var made = Pieces.Node.GetAllInTree<Piece>(includeInactive: true).Concat(All<Piece>())
            .DistinctBy(static piece => piece).ToDictionary(static piece => piece, static piece => piece.data);
        List<Piece> drawn = [];
        while (Pieces.GetPiece(Colour(colour)) is var piece && made.GetValueOrDefault(piece) == Colour(colour))
            drawn.Add(piece);
        return drawn;
    }
}
