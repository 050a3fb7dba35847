namespace Trel.Playtest.Tests;

/// <summary>The quick form of the "saves" command. Its trials of the executable start the game that is built beside it.</summary>
public sealed class SavesTests
{
    [Theory]
    [InlineData(TrialKind.Kill, 6)]
    [InlineData(TrialKind.DamagedRecords, 12)]
    [InlineData(TrialKind.DamagedContent, 60)]
    [InlineData(TrialKind.BlockedFolder, 1)]
    [InlineData(TrialKind.KillGame, 2)]
    [InlineData(TrialKind.HostileContent, 5)]
    [InlineData(TrialKind.HostileRecord, 5)]
    [InlineData(TrialKind.SignalAtStart, 2)]
    [InlineData(TrialKind.CloseAtStart, 6)]
    [InlineData(TrialKind.QuitAfterWin, 1)]
    [InlineData(TrialKind.KillAtRename, 1)]
    [InlineData(TrialKind.NumbersOutOfRange, 2)]
    [InlineData(TrialKind.InTheWayOfASave, 1)]
    [InlineData(TrialKind.BakedMishap, 5)]
    public void The_game_comes_through_a_mishap(TrialKind kind, int trials) => Assert.All(
        Enumerable.Range(0, trials).Select(seed => new Trial(kind, seed).Run()),
        verdict => Assert.False(verdict.IsFault, verdict.Text));
}
