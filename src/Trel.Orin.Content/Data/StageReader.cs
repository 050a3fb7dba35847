/*
 * Reads stage layouts and holder pools into settings whose prefabs are templates. Entries are read
 * and checked up front, and the template recipes only capture the results. Both paths share the
 * slot limits of HolderTemplates and the reading of cages.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Reads the files under "stages", and the pools of holders that are spawned onto them.</summary>
internal sealed class StageReader(HolderTemplates holders)
{
    private const int MostObstacles = 24;
    private const int MostHolders = 30;

    private readonly ObstacleReader obstacles = new(holders.Colours);

    public StageSettingsSO ReadLayout(string name, Field stage)
    {
        var type = stage["type"].OneOf<StageType>();
        // Random is a member of the enum, so OneOf lets it through and it has to be refused by
        // hand.
        if (type == StageType.Random)
            throw stage["type"].Error("a layout must say what it is.");

        // The spread runs the query here, so a bad entry fails now rather than when the template
        // is built. A missing list becomes an empty one.
        Action<Node>[] fixtures = [.. stage.Optional("obstacles")?.Items(0, MostObstacles).Select(obstacles.Read) ?? []];
        Action<Node>[] placed = [.. stage.Optional("holders")?.Items(0, MostHolders).Select(ReadPlacedHolder) ?? []];
        return new StageSettingsSO
        {
            Name = name,
            stageType = type,
            difficulty = stage["difficulty"].OneOf<StageDifficulty>(),
            stagePrefab = Template.Of(() => StageRecipe.Build(name, fixtures, placed)),
        };
    }

    public PieceHoldersPoolSettings ReadPool(string name, Field pool) => new()
    {
        Name = name,
        pieceHoldersPrefabs = [.. pool.Items(atLeast: 1).SelectMany(ReadPoolEntry)],
    };

    private IEnumerable<PieceHolder> ReadPoolEntry(Field entry)
    {
        var slots = entry["slots"].Int(HolderTemplates.FewestSlots, HolderTemplates.MostSlots);
        var cage = ReadCage(entry);
        // Weight is expressed by repetition: weights 3 and 1 put four items in the pool, three of
        // them the same template object.
        return Enumerable.Repeat(Template.Of(() => holders.Build(slots, cage)), entry.Optional("weight")?.Int(1, 100) ?? 1);
    }

    private Action<Node> ReadPlacedHolder(Field holder)
    {
        var pieces = holder["pieces"].Items(HolderTemplates.FewestSlots, HolderTemplates.MostSlots);
        var colours = Array.ConvertAll(pieces, piece => piece.OneOf(holders.Colours));
        // The radius depends on how many pieces there are, so they are read before the place.
        var place = Board.PlaceOf(holder["at"], margin: HolderTemplates.RadiusOf(colours.Length));
        var cage = ReadCage(holder);
        return parent => holders.Place(parent, place, colours, cage);
    }

    /// <summary>
    /// No "lock" means no cage. A lock needs an amount, but its colour may be left out and is then
    /// null.
    /// </summary>
    private Cage? ReadCage(Field holder) => holder.Optional("lock") is { } cage
        ? new Cage(cage.Optional("colour")?.OneOf(holders.Colours), cage["amount"].Int(1, 99))
        : null;
}
