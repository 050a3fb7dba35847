/*
 * Collects the refill controllers in its node's tree, starts them and keeps those whose rule was
 * accepted. That one list serves both the saving on close and the lookup by settings, so both find
 * nothing until OnInit has run.
 */
namespace Trel.Economy;

using Trel.DebugsController;

/// <summary>
/// Starts and saves the refill rules on and under its node. It must start after the ledger, which they pay into.
/// </summary>
public sealed class CurrenciesOverTimeProvider : SceneSingleton<CurrenciesOverTimeProvider>, ISystem
{
    public List<CurrencyOverTimeController> AllCurrenciesOvertime = [];

    public void OnInit()
    {
        AllCurrenciesOvertime = Node.GetAllInTree<CurrencyOverTimeController>();
        foreach (var controller in AllCurrenciesOvertime)
            controller.Init();
        // Init refuses a rule before it loads the record, which leaves Reset_date at its default.
        // Kept in the list, such a controller would overwrite its saved due time on close.
        AllCurrenciesOvertime.RemoveAll(static controller => !controller.IsRunning);
        DebugsController.Send("Finished Init CurrenciesOverTimeProvider");
    }

    public void OnClose()
    {
        foreach (var controller in AllCurrenciesOvertime)
            controller.SaveData();
        DebugsController.Send("Finished Close CurrenciesOverTimeProvider");
    }

    public CurrencyOverTimeController? GetControllerBySettings(CurrencyOverTimeSettings targetSettings)
    {
        var controller = AllCurrenciesOvertime.Find(candidate => candidate.settings == targetSettings);
        if (controller is null)
        {
            DebugsController.Send(
                $"Failed to get CurrencyOverTimeController which settings named {targetSettings.Name}. Returning null...",
                DebugType.Error);
        }

        return controller;
    }
}
