/*
 * Finds a currency's icon by searching a list from the front, so the first of two entries for the
 * same currency wins.
 */
namespace Trel.Economy;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Settings;

/// <summary>How one currency looks.</summary>
public sealed class CurrencyView
{
    public required Currency currency;
    public required Sprite icon;
}

/// <summary>The icons of a game mode's currencies.</summary>
public sealed class CurrencyViewData : SettingsSO
{
    public List<CurrencyView> currencyViews = [];

    public CurrencyView? GetViewByCurrency(Currency type)
    {
        var view = currencyViews.Find(candidate => candidate.currency == type);
        // A missing entry is only reported, and null goes back to the caller, who must handle it.
        if (view is null)
            DebugsController.Send(
                $"Failed to get CurrencyView with type {type}. Check this SO and make sure it exists in the list.");
        return view;
    }
}
