namespace Trel.Playtest;

/// <summary>
/// Times how soon a board that is left alone comes to hold its holders. A holder joins the board when its middle comes into
/// view, unless the pile carried it there: the pile can reach past the foot of the view, and a holder at rest there belongs
/// to it from when it stopped, though the pile may take many seconds more to settle it across the edge. One that waited
/// under the view and then rose into it counts from when it rose.
/// </summary>
/// <typeparam name="THolder">What tells one holder from another.</typeparam>
public sealed class BoardFill<THolder>
    where THolder : notnull
{
    /// <summary>Slower than a holder that rises on its own; the pile's settling creeps along at a tenth of this.</summary>
    public const float RestSpeed = 0.5f;

    /// <summary>Long enough that a holder which only checks as it meets another is not taken for one that the pile carries.</summary>
    public const double RestSeconds = 0.5;

    private readonly Dictionary<THolder, double> joined = [];
    private readonly Dictionary<THolder, double> stillSince = [];
    private double roomUntil;

    /// <summary>Takes in one holder as it is at that moment.</summary>
    /// <param name="speed">World units a second.</param>
    public void Look(double time, THolder holder, bool inView, float speed)
    {
        if (joined.ContainsKey(holder))
            return;

        if (speed >= RestSpeed)
            stillSince.Remove(holder);
        else
            stillSince.TryAdd(holder, time);

        // One that rose into view has come now; one that the pile settled into view came when it stopped there.
        if (inView)
            joined[holder] = stillSince.TryGetValue(holder, out var since) && time - since >= RestSeconds ? since : time;
    }

    /// <summary>The view still had room for another holder at that moment, and so until the next look.</summary>
    public void SawRoom(double until) => roomUntil = Math.Max(roomUntil, until);

    /// <summary>
    /// The seconds until the board held every holder in view at the end, and had no room left for another. A board that
    /// still has room at the end never filled: it jammed, and holders wait out of view.
    /// </summary>
    public double Seconds(IEnumerable<THolder> inViewAtEnd, double window) => Math.Min(
        window, inViewAtEnd.Select(holder => joined.GetValueOrDefault(holder, window)).DefaultIfEmpty(window).Append(roomUntil).Max());
}
