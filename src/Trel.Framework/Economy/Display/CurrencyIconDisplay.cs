/*
 * Looks the icon up once, on creation, in the current game mode's settings, so a later change of
 * currency does not reach the image.
 */
namespace Trel.Economy.Display;

using Trel.Engine;
using Trel.GameModes;

/// <summary>Shows a currency's icon in the image on its node.</summary>
public sealed class CurrencyIconDisplay : Component
{
    public required Currency currency;

    public Image icon => field ??= Node.Require<Image>();

    protected override void OnCreate()
    {
        var views = GameModeProvider.Instance.CurrentGameMode.globalSettings.GetSettings<CurrencyViewData>();
        // Without settings or a matching view, the image keeps its sprite.
        if (views?.GetViewByCurrency(currency) is { } view)
            icon.Sprite = view.icon;
    }
}
