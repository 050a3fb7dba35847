/*
 * Settles which templates are in possiblePieces, from which the random colour choices draw. It
 * reads and recolours the stages through StagesController, so they must have been built first. The
 * wanted number comes from the level and the player's losses; the stages' own colours fill it
 * first, and random templates make up the rest.
 */
namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Events;
using Trel.GameLevels;
using Trel.GameModes;

public sealed partial class PieceFactoryManager
{
    /// <summary>
    /// Chooses the level's colours: those that its stages use, cut down or topped up to the number it asks for.
    /// </summary>
    public void Init(GameLevelData levelData)
    {
        pieces.Clear();
        var stageColours = StagesController.Instance.GetAllPieceDataTypes();
        // At least 1, because recolouring picks from the kept colours modulo their count and would
        // divide by zero on an empty list.
        var count = Math.Max(1, EaseAfterLosses(levelData.colorsAmount));
        DebugsController.Send($"Colors amount request from level: {count}");

        // Noted before the list is cut, as its count no longer tells afterwards.
        var areTooMany = stageColours.Count > count;
        if (areTooMany)
            KeepFirst(stageColours, count);
        if (settings.piecesPrefabs.Length < count)
        {
            DebugsController.Send(
                $"LevelData wants to have {count} colors but GameplaySettings only has {settings.piecesPrefabs.Length} " +
                $"prefabs. Add more prefabs if you want to have more colors.", DebugType.Error);
        }

        var added = AddTemplatesOf(stageColours);
        if (areTooMany)
            RecolourStages(stageColours);
        DebugsController.Send($"Added {added} colors from setup.");
        TopUp(count - added);

        if (levelData.colorsAmount < possiblePieces.Count)
        {
            DebugsController.Send(
                $"ATTENTION: LevelData is requesting {levelData.colorsAmount} colors but there are {possiblePieces.Count}" +
                $". Probably added extra colors that already existed from prefabs, goals or rigged moves!", DebugType.Error);
        }

        DebugsController.Send($"Total amount of colors: {possiblePieces.Count}");
        GameplayEvents.OnPieceFactoryFinishInit?.Invoke();
    }

    /// <summary>
    /// Cuts the caller's list in place. The list runs from the bottom stage up, so colours first
    /// seen lower down survive: of 6 with a count of 4, the last 2 go.
    /// </summary>
    private static void KeepFirst(List<PieceData> stageColours, int count)
    {
        foreach (var colour in stageColours)
            DebugsController.Send($"Data name inside stage: {colour.Name}");
        DebugsController.Send($"Amount of colors inside stages: {stageColours.Count}");
        stageColours.RemoveRange(count, stageColours.Count - count);
        DebugsController.Send($"Amount of colors inside stages after removing: {stageColours.Count}");
    }

    private static void RecolourStages(List<PieceData> kept)
    {
        DebugsController.Send("There are too many colors inside the stages! Starting process of reducing colors...");
        StagesController.Instance.ReduceDatasAmount(kept);
        // Gates keep their colours and are counted here too, so this can exceed the number kept.
        DebugsController.Send(
            $"New colors amount inside stages after reducing: {StagesController.Instance.GetAllPieceDataTypes().Count}");
    }

    /// <summary>One colour fewer for a player who keeps losing, by the last rule that has begun to apply.</summary>
    private int EaseAfterLosses(int count)
    {
        var levels = GameModeProvider.Instance.LevelsSystem;
        // The last match in array order wins, so the entries need to run by rising minLevel: with
        // 5 and 20, level 12 gets the first.
        var rule = Array.FindLast(settings.lossProgressionSettings, entry => entry.minLevel <= levels.ShownLevelIndex);
        if (rule is null || levels._currentLevelData._timesLostInLevel < rule.minLosses || count <= 1)
            return count;

        DebugsController.Send(
            $"Player already lost {rule.minLosses}x in level. Reducing colors amount from {count} to {count - 1}");
        return count - 1;
    }

    /// <returns>How many templates were added.</returns>
    private int AddTemplatesOf(List<PieceData> colours)
    {
        // Counting by difference leaves out colours that have no template, and TopUp then replaces
        // them.
        var before = possiblePieces.Count;
        foreach (var colour in colours.Where(colour => !CheckIfHaveData(colour)))
            possiblePieces.AddRange(settings.piecesPrefabs.Where(template => template.data == colour));
        return possiblePieces.Count - before;
    }

    private void TopUp(int missing)
    {
        // Several templates of one colour can bring this below zero.
        if (missing < 1)
            return;
        DebugsController.Send($"Adding {missing} colors to match amount requested on level data.");
        // Adds fewer when templates run out: with 6 templates, 4 of them in the set, and 3
        // missing, only 2 come in.
        possiblePieces.AddRange([.. Shuffled(settings.piecesPrefabs).Except(possiblePieces).Take(missing)]);
    }
}
