/*
 * Builds the cheat window: a modal card with a row of three tabs above an area of fixed size, in
 * which the pages lie over one another. Build makes the tabs and their empty pages first, then has
 * each page filled, and returns the window that the first page created. The small helpers below
 * make the rows, buttons and number fields that the pages are composed of, all measured against
 * the same few constants.
 */
namespace Trel.Orin.Content;

using Trel.Cheats;
using Trel.Engine;

/// <summary>The cheat panel: a row of tabs over pages of one size, so that nothing moves under the pointer.</summary>
internal static partial class CheatPanel
{
    private const float Width = 740;
    /// <summary>
    /// The rows of each page are sized to fill this exactly, so changing it, Gap or ButtonHeight
    /// means adding up the pages again.
    /// </summary>
    private const float PageHeight = 620;
    private const float Gap = 20;
    private const float ButtonHeight = 132;

    public static CheatsWindow Build()
    {
        var root = Dialog.Modal("Cheats");
        var card = root.Card("Cheats", Palette.Purple);
        var tabs = Row(card, "Tabs", 116);
        var pages = card.Child("Pages").Sized(Width, PageHeight);
        // The pages are filled by index below, so this order must match: play, progress, info.
        CheatsTab[] allTabs = [Tab(tabs, pages, "Play"), Tab(tabs, pages, "Progress"), Tab(tabs, pages, "Info")];

        // Has to come first, because it makes the window that the progress page and the Close
        // button call into.
        var window = PlayPage(root, allTabs);
        ProgressPage(allTabs[1].TargetParent, window);
        InfoPage(allTabs[2].TargetParent);
        card.Choice("Close", Palette.Green, window.Close);
        Purse.Build(root);
        return window;
    }

    /// <summary>
    /// Three tabs and two gaps fill the row: (740 - 40) / 3 is about 233 each.
    /// </summary>
    private static CheatsTab Tab(Node tabs, Node pages, string name)
    {
        var tab = tabs.Child($"{name} tab").Sized((Width - 2 * Gap) / 3, 116);
        // Pages start inactive, as all of them cover the same area and would otherwise show at
        // once.
        var page = new Node($"{name} page", pages) { Active = false }.Stretched();
        page.Add(new StackLayout { Axis = Axis.Y, Spacing = Gap, Alignment = Anchor.Top });

        // A tab has two complete buttons stretched over it, one for each state, purple when active
        // and grey when not.
        ImageButtonData[] looks = [Look(ButtonState.Active, Palette.Purple), Look(ButtonState.Inactive, Palette.Grey)];
        return new CheatsTab { button = tab.Add(new MultipleImageButton { ButtonsData = [.. looks] }), TargetParent = page };

        ImageButtonData Look(ButtonState state, Hue hue) =>
            new() { state = state, button = tab.Child(name).Stretched().TextButton(name, hue, textSize: 46).Clicking() };
    }

    private static Node Row(Node parent, string name, float height = ButtonHeight)
    {
        var row = parent.Child(name).Sized(Width, height);
        row.Add(new StackLayout { Axis = Axis.X, Spacing = Gap });
        return row;
    }

    /// <summary>Adds a sunken row, which begins with a caption.</summary>
    private static Node Setting(Node page, string name, out Label caption)
    {
        // Taller than a plain row, so that buttons of 118 sit inside the sunken panel with a
        // margin.
        var row = Row(page, $"{name} row", height: 164);
        row.Picture("panel-inset");
        caption = row.Child("Caption").Sized(170, 80).Text(name, 52);
        (caption.Alignment, caption.ShrinksToFit) = (Anchor.Left, true);
        return row;
    }

    /// <summary>Adds a button, of which two fill a row.</summary>
    private static Button Half(Node row, string text, Hue hue, Action? action = null) =>
        row.Child(text).Sized((Width - Gap) / 2, ButtonHeight).TextButton(text, hue, action, textSize: 46).Clicking();

    /// <summary>
    /// The action may be left out when a component is handed the button instead, as the currency
    /// controller is.
    /// </summary>
    private static Button Square(Node row, string name, string icon, Hue hue, Action? action = null) =>
        row.Child(name).Sized(112, 118).IconButton(icon, hue, action, iconSize: 60).Clicking();

    private static TextField NumberField(Node row, string name, float width)
    {
        var field = row.Child(name).Sized(width, 104);
        field.Plate("field");
        var digits = field.Child("Digits").Stretched(16).Text("", 56);
        digits.ShrinksToFit = true;
        return field.Add(new TextField { Label = digits, IntegerOnly = true });
    }
}
