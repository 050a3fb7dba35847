namespace Trel.Match;

using Trel.Engine;

/// <summary>One kind of match element.</summary>
public sealed class MatchData : Asset
{
    /// <summary>The kinds that this one matches. It runs one way, and a kind matches itself only if it is listed.</summary>
    public List<MatchData> MatchableDatas = [];

    /// <summary>The tint of an element's icon.</summary>
    public Color DebugColor;

    public bool CanMatch(MatchData? data) => data is not null && MatchableDatas.Contains(data);
}
