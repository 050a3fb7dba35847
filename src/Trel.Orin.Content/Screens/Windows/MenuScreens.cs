/*
 * Builds the pause and settings windows as trees of nodes. Both start from a modal root that is
 * made closable with its window component, and then fill a card from top to bottom. The window has
 * to exist before the card's buttons, because they take its Close method as their action. A
 * settings row is put together by Switch, which asks Look for a complete picture of the row in
 * each of its two states.
 */
namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.Haptics;
using Trel.Sounds;

/// <summary>The two windows that the HUD's buttons open.</summary>
internal static class MenuScreens
{
    /// <summary>How far a switch's knob rests from its middle.</summary>
    private const float Throw = 46;

    public static OrinPauseScreenWindow Pause()
    {
        var window = Dialog.Modal("Paused").Closable(new OrinPauseScreenWindow());
        var card = window.Node.Card("Paused", Palette.Purple);
        Pictures.RestingBubbles(card.Water(height: 300));
        card.Choice("Resume", Palette.Green, window.Close).Inviting();
        card.Choice("Restart", Palette.Yellow).StartsLevel();
        return window;
    }

    public static OrinSettingsWindow Settings()
    {
        var window = Dialog.Modal("Settings window").Closable(new OrinSettingsWindow());
        var card = window.Node.Card("Settings", Palette.Blue);
        Switch(card, "Music", "music").Add(new SoundButton { targetType = SoundType.Music });
        Switch(card, "Effects", "sound").Add(new SoundButton { targetType = SoundType.SFX });
        Switch(card, "Haptics", "haptics").Add<HapticButton>();
        card.Choice("Close", Palette.Green, window.Close);
        return window;
    }

    /// <summary>
    /// Returns the row itself, so that the caller can add the component that says which setting it
    /// switches.
    /// </summary>
    private static Node Switch(Node card, string name, string icon)
    {
        var row = card.Child($"{name} switch").Sized(Dialog.RowWidth, 144);
        // Both looks are stretched over the same row and so cover one another. The state in each
        // one's data, Active for on and Inactive for off, tells them apart.
        row.Add<MultipleImageButton>().ButtonsData = [Look(row, name, icon, isOn: true), Look(row, name, icon, isOn: false)];
        return row;
    }

    /// <summary>The whole row is the button, and its knob slides over whenever it is shown.</summary>
    private static ImageButtonData Look(Node row, string name, string icon, bool isOn)
    {
        var look = row.Child(name).Stretched();
        look.Plate("panel-inset");
        var badge = look.Stamp("Badge", isOn ? "button-blue" : "button-grey", 104, x: -262);
        badge.Require<Image>().BorderScale = 104 / 128f;
        badge.Stamp("Icon", $"icon-{icon}", 62, y: 8);
        if (!isOn)
            badge.Stamp("Slash", "icon-slash", 76, y: 8, tint: Palette.Red.Base);

        var track = look.Child("Track").Sized(176, 80).At(220, 0);
        track.Picture("progress-track").BorderScale = 80 / 56f;
        // The fill is inset by 8 on every side of a track 80 high, which leaves 80 - 2 * 8 = 64,
        // the height that its border scale reckons with. Change the three together.
        if (isOn)
            track.Child("Fill").Stretched(8).Picture("progress-fill").BorderScale = 64 / 44f;
        var rest = isOn ? Throw : -Throw;
        // The keys are offsets from where the knob rests, so it starts at the other state's place.
        // For on, it rests at 46 and starts at 46 - 92 = -46.
        var slide = new AnimationClip(Track.X("", (0, -2 * rest), (0.2f, 0, Ease.OutBack)));
        track.Stamp("Knob", "knob", 100, x: rest).Playing(slide);

        look.Child("Name").At(-186, 0).Text(name, 60).Alignment = Anchor.Left;
        var button = look.Add(new Button { PressedScale = 0.97f }).Clicking();
        return new ImageButtonData { state = isOn ? ButtonState.Active : ButtonState.Inactive, button = button };
    }
}
