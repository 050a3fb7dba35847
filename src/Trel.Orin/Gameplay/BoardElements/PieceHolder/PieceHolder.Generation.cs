/*
 * Chooses the colours of a new holder and deals them over its slots. GeneratePieces first asks
 * RigForLocks, and AddPlayingPieceDatas makes up any shortfall from the board's popular colours,
 * or at random when there are none. The list of chosen colours is passed along and grows, so that
 * later picks can avoid earlier ones. The level, the current stage and the colour factory must be
 * ready before Setup is called.
 */
namespace Trel.Orin;

using Trel.DebugsController;
using Trel.Engine;

// How a new holder gets its pieces.
public sealed partial class PieceHolder
{
    public override void Setup() => GeneratePieces();

    /// <summary>Fills every slot with one or two colours, tilted towards what the locks want and what the board has.</summary>
    public void GeneratePieces()
    {
        var count = Shorthand.Passes(OrinLevelManager.Current.Level.twoColorsProbability) ? 2 : 1;
        DebugsController.Send($"Generated piece can have {count} types of PieceDatas", Color.Blue);

        var chosen = RigForLocks(count);
        // The locks may want fewer colours than were rolled: with a count of 2 and one wanted, one
        // more is added here.
        if (chosen.Count < count)
            AddPlayingPieceDatas(count - chosen.Count, chosen);

        // Colours alternate over empty slots: with two colours and five slots, the first colour
        // gets three pieces and the second two. The remainder needs at least one chosen colour.
        for (var i = 0; i < slots.Count; i++)
            GetNextEmptySlot().Fill(chosen[i % chosen.Count]);
    }

    /// <summary>Appends that many more colours to a list, and answers it.</summary>
    public List<PieceData> AddPlayingPieceDatas(int amount, List<PieceData> alreadySelectedDatas)
    {
        var popular = GameplayAreaScanner.Instance.GetPopularDatas();
        if (popular.Count == 0)
        {
            var random = PieceFactoryManager.Instance.GetAmountOfPossibleDatasWithExceptions(amount, alreadySelectedDatas);
            DebugsController.Send($"There are no popular datas. Giving random {amount} piece datas", Color.Yellow);
            alreadySelectedDatas.AddRange(random);
            return alreadySelectedDatas;
        }

        // Starts at the first popular colour even if the locks have already chosen it, since
        // RigForBoard replaces a duplicate. Past the end of the list the colour is null, which
        // RigForBoard also replaces.
        for (var index = 0; index < amount; index++)
            alreadySelectedDatas.Add(RigForBoard(popular.ElementAtOrDefault(index), alreadySelectedDatas));
        return alreadySelectedDatas;
    }

    public PieceHolderSlot GetNextEmptySlot()
    {
        if (slots.Find(static slot => slot.pieceInside is null) is { } empty)
            return empty;
        DebugsController.Send("There are no empty slots.");
        // This slot is already full, so a caller cannot take the answer as proof of room.
        return slots[0];
    }

    private static List<PieceData> RigForLocks(int count)
    {
        var stage = StagesController.Instance.currentStage;
        // An empty answer leaves the whole choice to AddPlayingPieceDatas.
        if (stage.GetLockSpecificDatas() is not { } wanted || !Shorthand.Passes(stage.currentSettings.lockRigPercentage))
            return [];

        List<PieceData> chosen = [.. wanted.Take(count)];
        foreach (var colour in chosen)
            DebugsController.Send($"Lock Color Rig passed! Added {colour.Name} to chosen colors", Color.Blue);
        return chosen;
    }

    private static PieceData RigForBoard(PieceData? popular, List<PieceData> chosen)
    {
        if (!Shorthand.Passes(StagesController.Instance.currentStage.currentSettings.boardRigPercentage) || popular is null)
        {
            var other = PieceFactoryManager.Instance.GetPieceTypeDifferentThanList(chosen);
            DebugsController.Send($"Added different data than popular data. Added data: {other}", Color.Magenta);
            return other;
        }

        // Keeps a two-colour holder from getting one colour twice, as when a lock colour is also
        // the popular one.
        if (chosen.Contains(popular))
            return PieceFactoryManager.Instance.GetPieceTypeDifferentThanList(chosen);

        DebugsController.Send($"Added popular data {popular} to possible PieceData inside generated piece", Color.Green);
        return popular;
    }
}
