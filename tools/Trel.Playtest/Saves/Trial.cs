namespace Trel.Playtest;

public enum TrialKind
{
    Kill,
    DamagedRecords,
    DamagedContent,
    BlockedFolder,
    KillGame,
    HostileContent,
    HostileRecord,
    SignalAtStart,
    BakedMishap,
}

/// <summary>One mishap, and what the game makes of it.</summary>
public sealed record Trial(TrialKind Kind, int Seed) : IJob<Verdict>
{
    public Verdict Run() => Kind switch
    {
        TrialKind.Kill => InScratchFolder(KillTrial.Run),
        TrialKind.DamagedRecords => RecordsTrial.Run(new Random(Seed)),
        TrialKind.DamagedContent => ContentTrial.Run(new Random(Seed)),
        TrialKind.KillGame => InScratchFolder(ExecutableTrial.KillWhileSaving),
        TrialKind.HostileContent => InScratchFolder((scratch, random) => ExecutableTrial.OnContent(scratch, random, Hostility)),
        TrialKind.HostileRecord => InScratchFolder((scratch, random) => ExecutableTrial.OnRecord(scratch, random, Hostility)),
        TrialKind.SignalAtStart => InScratchFolder(ExecutableTrial.SignalAtStart),
        TrialKind.BakedMishap => InScratchFolder((scratch, _) => BakedTrial.Run(scratch, Seed)),
        _ => InScratchFolder(BlockedFolderTrial.Run),
    };

    /// <summary>The seeds take each hostility in turn, so that a run of five tries each once.</summary>
    private Hostility Hostility => (Hostility)(Seed % Enum.GetValues<Hostility>().Length);

    public Verdict Failed(string reason) => Verdict.Fault(reason);

    private Verdict InScratchFolder(Func<string, Random, Verdict> run)
    {
        var folder = Directory.CreateTempSubdirectory("orin-saves-");
        try
        {
            return run(folder.FullName, new Random(Seed));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
