namespace Trel.SlotMachine;

using Trel.DebugsController;
using Trel.Economy;
using Trel.Engine;

/// <summary>A slot machine, which spins its reels to the symbols that the result controller hands it.</summary>
public sealed partial class SlotMachineController : Component
{
    public required SlotMachineConfig Config;

    /// <summary>The parent of the reels that the machine builds.</summary>
    public required Node rowsLayoutGroup;

    public List<SlotMachineRow> rows = [];

    /// <summary>How many reels of this spin have yet to land.</summary>
    public int slotsSpinning;

    public bool canSpin;

    /// <summary>What is wrong with the assets, if the machine cannot spin on them.</summary>
    internal string? DataFault =>
        Config.allSlotDatas.slotDatas.Count == 0 ? $"{Config.allSlotDatas} holds no symbols, so {Name} cannot spin."
        : Config.numberOfRows <= 0 ? $"{Config} asks for no reels, so {Name} cannot spin."
        : SlotMachineResultController.Instance.TargetWeightSettings is { datasWeights: [] } weights
            ? $"{weights} holds no symbols, so {Name} cannot spin."
        : null;

    /// <summary>Starts a spin, free of charge, unless one is running.</summary>
    public Flow StartSpin() => TryChooseSymbols() ? SpinRows() : Flow.Completed;

    public void RowStoppedSpinning(SlotMachineRow row)
    {
        // Every machine hears every reel, and counting another's would pay its spin again.
        if (!rows.Contains(row) || --slotsSpinning > 0)
            return;
        canSpin = true;
        SlotMachineEvents.OnMachineLanded?.Invoke(this);
        SlotMachineEvents.OnMachineFinishedSpin?.Invoke();
    }

    // Each event is raised once the machine's state says what it announces, so that a listener reads it as it is.
    protected override void OnCreate()
    {
        canSpin = true;
        SlotMachineEvents.OnSlotMachineGenerated?.Invoke(this);
        _ = SetupMachine();
    }

    protected override void OnFrame()
    {
        if (!Pointer.WentDown(PointerButton.Secondary) || !CurrencyManager.Instance.CanSpend(Currency.Spin, 1))
            return;
        if (!TryChooseSymbols())
            return;
        CurrencyManager.Instance.SpendCurrency(Currency.Spin, 1);
        _ = SpinRows();
    }

    protected override void OnDestroy()
    {
        SlotMachineEvents.OnSpinFinished -= RowStoppedSpinning;
        SlotMachineEvents.OnSlotMachineDestroyed?.Invoke(this);
    }

    /// <summary>Tells each reel where to land, and answers whether a spin can start.</summary>
    private bool TryChooseSymbols()
    {
        if (!canSpin)
            return false;
        if (DataFault is { } fault)
            return Refuse(fault);

        var datas = SlotMachineResultController.Instance.GetDatas();
        if (datas.Count < rows.Count)
            return Refuse($"{Config} has {rows.Count} reels, but the result holds only {datas.Count} symbols.");

        FinishSetup();
        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].WantedSlotData(datas[i]);
            DebugsController.Send($"Row {i + 1} rigged data is: {datas[i].Name}");
        }

        return true;
    }

    private async Flow SpinRows()
    {
        canSpin = false;
        slotsSpinning = rows.Count;
        SlotMachineEvents.OnMachineStartSpin?.Invoke();
        for (var i = 0; i < rows.Count && this.Exists(); i++)
        {
            _ = rows[i].Spin();
            await Config.delayBetweenStartSpins.Seconds();
        }
    }

    private static bool Refuse(string reason)
    {
        DebugsController.Send(reason, DebugType.Error);
        return false;
    }
}
