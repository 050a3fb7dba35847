namespace Trel.Playtest;

/// <summary>
/// Times how soon a board that is left alone comes to hold its holders. A holder has joined the board once its middle is in
/// view, or once it has come to rest: the pile can reach past the foot of the view, and a holder at rest there belongs to it,
/// though the pile may shift it across the edge many seconds later. Holders that wait under a jam are at rest too, but the
/// room that the jam leaves in view keeps such a board from counting as filled.
/// </summary>
/// <typeparam name="THolder">What tells one holder from another.</typeparam>
public sealed class BoardFill<THolder>
    where THolder : notnull
{
    /// <summary>Slower than a holder that rises on its own; the pile's settling creeps along at a tenth of this.</summary>
    public const float RestSpeed = 0.5f;

    /// <summary>Long enough that a holder which only checks as it meets another is not taken for one at rest.</summary>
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

        if (inView)
        {
            joined[holder] = time;
        }
        else if (speed >= RestSpeed)
        {
            stillSince.Remove(holder);
        }
        else if (!stillSince.TryAdd(holder, time) && time - stillSince[holder] >= RestSeconds)
        {
            joined[holder] = stillSince[holder];
        }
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
