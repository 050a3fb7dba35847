namespace Trel.Playtest;

using Trel.Engine;

/// <summary>Lets things be amiss for so many scaled seconds on end, and no longer.</summary>
internal sealed class Grace<T>(float seconds) where T : class
{
    private Dictionary<T, double> since = [];

    /// <param name="amiss">All that are amiss now.</param>
    /// <returns>One that has been so for too long, if any.</returns>
    public T? Overdue(IEnumerable<T> amiss)
    {
        since = amiss.ToDictionary(static item => item, item => since.GetValueOrDefault(item, Clock.Time));
        return since.FirstOrDefault(entry => Clock.Time - entry.Value > seconds).Key;
    }
}
