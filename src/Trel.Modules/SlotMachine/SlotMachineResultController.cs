namespace Trel.SlotMachine;

using Trel.DebugsController;
using Trel.GameModes;

/// <summary>Decides what each reel lands on: by a weighted draw, unless a hook rigs the spin.</summary>
public sealed class SlotMachineResultController : PersistentSingleton<SlotMachineResultController>
{
    /// <summary>
    /// The rigging hooks, of which a spin tries the last. A hook adds symbols to <see cref="datasToGive"/> from the first
    /// reel on, and the reels it leaves out are drawn as usual. One that adds none is tried again at the next spin.
    /// </summary>
    public readonly List<Action> forcingMethods = [];

    public readonly List<SlotMachineSlotData> datasToGive = [];
    public SlotsWeightsSettings TargetWeightSettings = new();

    public SlotMachineController? CurrentSlotMachine => SlotMachineProvider.Instance.CurrenctSlotMachine();

    /// <summary>The symbols of the next spin, in reel order. The next call refills the same list.</summary>
    public List<SlotMachineSlotData> GetDatas()
    {
        datasToGive.Clear();
        if (TryRig())
            DrawRemainingReels();
        else
            GiveRandomUsingWeights();
        return datasToGive;
    }

    public void GiveRandomUsingWeights()
    {
        DrawRemainingReels();
        DebugsController.Send("SlotMachine NOT rigged. Giving random result using weights from settings");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!wasDestroyed)
            TargetWeightSettings = GameModeProvider.Instance.CurrentSettings.Require<SlotsWeightsSettings>();
    }

    private bool TryRig()
    {
        if (forcingMethods is not [.., var hook])
            return false;

        var index = forcingMethods.Count - 1;
        hook();
        if (datasToGive.Count > 0)
        {
            forcingMethods.RemoveAt(index);
            return true;
        }

        DebugsController.Send(
            "Tried to rig result from SlotMachine but current slot machine doesnt have the wanted rigged data. " +
            "Skipping rigged result and giving random result.");
        return false;
    }

    private void DrawRemainingReels()
    {
        var reels = CurrentSlotMachine?.rows.Count ?? 0;
        while (datasToGive.Count < reels && TargetWeightSettings.GetRandomDataFromContainer() is { } symbol)
            datasToGive.Add(symbol);
    }
}
