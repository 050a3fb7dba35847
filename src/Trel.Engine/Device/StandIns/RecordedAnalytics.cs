namespace Trel.Engine;

/// <summary>Analytics that send nothing anywhere, and keep the latest events.</summary>
public sealed class RecordedAnalytics : IAnalytics
{
    private readonly Journal<AnalyticsEvent> events = new();

    public IReadOnlyList<AnalyticsEvent> Events => events;

    public void LevelStarted(string level) => events.Add(new AnalyticsEvent.Started(level));

    public void LevelFinished(string level, bool won, int score) => events.Add(new AnalyticsEvent.Finished(level, won, score));

    public void CustomEvent(string name) => events.Add(new AnalyticsEvent.Custom(name));
}

/// <summary>A report to the analytics, which compares by value.</summary>
public abstract record AnalyticsEvent
{
    public sealed record Started(string Level) : AnalyticsEvent;

    public sealed record Finished(string Level, bool Won, int Score) : AnalyticsEvent;

    public sealed record Custom(string Name) : AnalyticsEvent;
}
