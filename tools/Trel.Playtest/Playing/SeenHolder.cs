namespace Trel.Playtest;

using Trel.Orin;

/// <summary>A holder as a player sees it.</summary>
public sealed class SeenHolder(Vector2 point, IReadOnlyDictionary<PieceData, int> pieces)
{
    /// <summary>Its middle, on the screen.</summary>
    public Vector2 Point => point;

    /// <summary>How many it carries of each colour.</summary>
    public IReadOnlyDictionary<PieceData, int> Pieces => pieces;

    public List<SeenHolder> Touching { get; } = [];

    /// <summary>The pieces that a tap should collect, as far as the holders in view tell.</summary>
    public Dictionary<PieceData, int> Haul()
    {
        Dictionary<PieceData, int> haul = new(Pieces);
        HashSet<SeenHolder> cluster = [this];
        Spread(this);
        return haul;

        void Spread(SeenHolder member)
        {
            foreach (var next in member.Touching)
            {
                if (!next.SharesColourWith(this) || !next.SharesColourWith(member) || !cluster.Add(next))
                    continue;

                foreach (var (colour, count) in next.Pieces.Where(entry => member.Pieces.ContainsKey(entry.Key)))
                    haul[colour] = haul.GetValueOrDefault(colour) + count;
                Spread(next);
            }
        }
    }

    private bool SharesColourWith(SeenHolder other) => Pieces.Keys.Any(other.Pieces.ContainsKey);
}
