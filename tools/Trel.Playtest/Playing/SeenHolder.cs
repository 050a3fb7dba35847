namespace Trel.Playtest;

using Trel.Orin;

/// <summary>A holder as a player sees it.</summary>
/// <param name="identity">Tells it from the others, from one look to the next, as the eye follows it.</param>
/// <param name="point">Its middle, on the screen.</param>
/// <param name="radius">Of its glass, on the screen.</param>
/// <param name="pieces">How many it shows of each colour.</param>
public sealed class SeenHolder(object identity, Vector2 point, float radius, IReadOnlyDictionary<PieceData, int> pieces)
{
    public object Identity => identity;

    /// <inheritdoc cref="SeenHolder" path="/param[@name='point']"/>
    public Vector2 Point => point;

    /// <inheritdoc cref="SeenHolder" path="/param[@name='radius']"/>
    public float Radius => radius;

    /// <inheritdoc cref="SeenHolder" path="/param[@name='pieces']"/>
    public IReadOnlyDictionary<PieceData, int> Pieces => pieces;

    /// <summary>Those whose glass meets its own, or nearly, as drawn.</summary>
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
