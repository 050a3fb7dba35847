/*
 * Builds a machine's reels and readies them to spin. SetupMachine creates reels if their count is
 * wrong, hands them the config's timing, fills them with symbols, waits a frame and calls
 * FinishSetup, which measures the strips and starts listening for landings. The cells must exist
 * before that, because measuring reads the first cell of each reel. A spin may call FinishSetup
 * earlier, and isSetUp makes the later call do nothing.
 */
namespace Trel.SlotMachine;

using Trel.DebugsController;
using Trel.Engine;

public sealed partial class SlotMachineController
{
    private const int CellsInView = 3;

    private bool isSetUp;

    /// <summary>Replaces the reels with as many new ones as the config asks for.</summary>
    public void SpawnRows()
    {
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            if (rows[i].Exists())
                rows[i].Node.Destroy();
        }

        rows.Clear();
        for (var i = 0; i < Config.numberOfRows; i++)
            rows.Add(Config.rowPrefab.Instantiate(rowsLayoutGroup));
    }

    public void SetRowsSpinValues()
    {
        foreach (var row in rows)
        {
            row.numberOfSpins = Config.numberOfSpins;
            row.spinDuration = Config.spinDuration;
            row.landingSpeed = Config.landingSpeed;
        }
    }

    /// <summary>Gives each reel the symbols in an order of its own, and then its first three again.</summary>
    public void SpawnSlotsInRows()
    {
        foreach (var row in rows)
        {
            var symbols = Config.allSlotDatas.GetShuffled();
            foreach (var symbol in symbols.Concat(symbols.Take(CellsInView)))
                row.SpawnSlot(symbol);

            // Take gives no more than there is: four symbols make seven cells, but two make only
            // four (A, B, A, B), whose last three do not match the first three.
            if (symbols.Count < CellsInView)
            {
                DebugsController.Send(
                    $"DatasContainer named {Config.allSlotDatas.Name} doesnt have enough Datas to duplicate datas at the end. " +
                    $"This might cause weird visual behaviours",
                    DebugType.Warning);
            }
        }
    }

    public void SetupRowsValues()
    {
        foreach (var row in rows)
        {
            row.GetPositionValues();
            row.FixPosition();
        }
    }

    private async Flow SetupMachine()
    {
        if (rows.Count != Config.numberOfRows)
        {
            DebugsController.Send("Rows.count doesnt match Config.numberOfRows. Creating new Rows.");
            SpawnRows();
        }

        SetRowsSpinValues();
        if (Config.allSlotDatas.slotDatas.Count == 0)
        {
            DebugsController.Send($"{Config.allSlotDatas} holds no symbols to put on the reels.", DebugType.Error);
            // Stopping here leaves the reels unmeasured, which GetPositionValues could not do
            // without a cell; DataFault refuses spins for the same empty list.
            return;
        }

        SpawnSlotsInRows();
        await Flow.NextFrame(this);
        FinishSetup();
    }

    /// <summary>Runs once: a frame after creation, or sooner for a spin that does not wait that long.</summary>
    private void FinishSetup()
    {
        // A second run would subscribe RowStoppedSpinning twice, and each landing would then lower
        // slotsSpinning by two.
        if (isSetUp)
            return;
        isSetUp = true;
        SetupRowsValues();
        SlotMachineEvents.OnSpinFinished += RowStoppedSpinning;
    }
}
