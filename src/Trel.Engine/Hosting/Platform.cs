namespace Trel.Engine;

/// <summary>What a host gives the game to run on. The defaults touch nothing outside the process but its console.</summary>
public sealed record Platform
{
    public int Seed { get; init; }

    public Action<LogLine> Log { get; init; } = Engine.Log.ToConsole;
}
