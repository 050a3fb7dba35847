namespace Trel.Playtest.Tests;

/// <summary>The quick form of the "saves" command.</summary>
public sealed class SavesTests
{
    [Theory]
    [InlineData(TrialKind.Kill, 6)]
    [InlineData(TrialKind.DamagedRecords, 12)]
    [InlineData(TrialKind.DamagedContent, 60)]
    [InlineData(TrialKind.BlockedFolder, 1)]
    public void The_game_comes_through_a_mishap(TrialKind kind, int trials) => Assert.All(
        Enumerable.Range(0, trials).Select(seed => new Trial(kind, seed).Run()),
        verdict => Assert.False(verdict.IsFault, verdict.Text));
}
