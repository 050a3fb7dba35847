/*
 * Carries a kind and a seed, and runs the trial that they stand for. Run picks the method by kind,
 * and most kinds go through InScratchFolder, which lends them a temporary folder and a Random made
 * from the seed. The same seed therefore gives the same random choices, though not the same timing
 * where processes are involved.
 */
namespace Trel.Playtest;

/// <summary>
/// The names are what --only is matched against and what the results print, so renaming one changes
/// the command's input and output.
/// </summary>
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
    CloseAtStart,
    SignalEarly,
    QuitAfterWin,
    KillAtRename,
    NumbersOutOfRange,
    InTheWayOfASave,
    BakedMishap,
}

/// <summary>One mishap, and what the game makes of it.</summary>
public sealed record Trial(TrialKind Kind, int Seed) : IJob<Verdict>
{
    /// <summary>
    /// BlockedFolder has no arm of its own and is run by the last one. A new kind without an arm
    /// would land there too, and silently run the wrong trial.
    /// </summary>
    public Verdict Run() => Kind switch
    {
        TrialKind.Kill => InScratchFolder(KillTrial.Run),
        TrialKind.DamagedRecords => RecordsTrial.Run(new Random(Seed)),
        TrialKind.DamagedContent => ContentTrial.Run(new Random(Seed)),
        TrialKind.KillGame => InScratchFolder(ExecutableTrial.KillWhileSaving),
        TrialKind.HostileContent => InScratchFolder((scratch, random) => ExecutableTrial.OnContent(scratch, random, Hostility)),
        TrialKind.HostileRecord => InScratchFolder((scratch, random) => ExecutableTrial.OnRecord(scratch, random, Hostility)),
        TrialKind.SignalAtStart => InScratchFolder(ExecutableTrial.SignalAtStart),
        TrialKind.CloseAtStart => InScratchFolder((scratch, _) => CloseAtStartTrial.Run(scratch, Seed)),
        TrialKind.SignalEarly => InScratchFolder((scratch, _) => SignalEarlyTrial.Run(scratch, Seed)),
        TrialKind.QuitAfterWin => InScratchFolder((scratch, random) => WinTrial.QuitAfterWin(scratch, random, Seed)),
        TrialKind.KillAtRename => InScratchFolder((scratch, random) => WinTrial.KillAtRename(scratch, random, Seed)),
        TrialKind.NumbersOutOfRange => InScratchFolder((scratch, random) => SaveDamageTrial.OnNumbers(scratch, random, Seed)),
        TrialKind.InTheWayOfASave => InScratchFolder((scratch, random) => SaveDamageTrial.InTheWayOfASave(scratch, random, Seed)),
        TrialKind.BakedMishap => InScratchFolder((scratch, _) => BakedTrial.Run(scratch, Seed)),
        _ => InScratchFolder(BlockedFolderTrial.Run),
    };

    /// <summary>The seeds take each hostility in turn, so that a run of five tries each once.</summary>
    private Hostility Hostility => (Hostility)(Seed % Enum.GetValues<Hostility>().Length);

    /// <summary>
    /// Makes a fault of a reason given as text, so that SavesCommand counts it among the failed.
    /// </summary>
    public Verdict Failed(string reason) => Verdict.Fault(reason);

    private Verdict InScratchFolder(Func<string, Random, Verdict> run)
    {
        // The name is unique for each call, so trials running side by side do not share files.
        var folder = Directory.CreateTempSubdirectory("orin-saves-");
        try
        {
            return run(folder.FullName, new Random(Seed));
        }
        finally
        {
            // Runs even if the trial throws. The folder is rarely empty by then, hence the
            // recursive delete.
            folder.Delete(recursive: true);
        }
    }
}
