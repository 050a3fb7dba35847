namespace Trel.Playtest;

public enum TrialKind
{
    Kill,
    DamagedRecords,
    DamagedContent,
    BlockedFolder,
}

/// <summary>One mishap, and what the game makes of it.</summary>
public sealed record Trial(TrialKind Kind, int Seed) : IJob<Verdict>
{
    public Verdict Run() => Kind switch
    {
        TrialKind.Kill => InScratchFolder(KillTrial.Run),
        TrialKind.DamagedRecords => RecordsTrial.Run(new Random(Seed)),
        TrialKind.DamagedContent => ContentTrial.Run(new Random(Seed)),
        _ => InScratchFolder(BlockedFolderTrial.Run),
    };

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
