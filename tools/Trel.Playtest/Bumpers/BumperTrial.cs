namespace Trel.Playtest;

/// <summary>The careful bot plays a level once, while the bumpers are watched.</summary>
public sealed record BumperTrial(int Level, int Seed, string? Content = null) : IJob<BumperReport>
{
    public BumperReport Run()
    {
        BumperWatch? watch = null;
        var outcome = new Attempt(Level, BotKind.Careful, Seed, Content).Run(taps => (watch ??= new BumperWatch()).Look(taps));
        return new BumperReport(watch?.Lives ?? [], outcome.Fault);
    }

    public BumperReport Failed(string reason) => new([], reason);
}

/// <summary>What became of a level's bumpers in one game.</summary>
public sealed record BumperReport(List<BumperLife> Lives, string? Fault = null);
