namespace Trel.Demos;

using Trel.Economy.Buttons;
using Trel.Engine;
using Trel.Orin.Content;

/// <summary>The framework's buttons of several looks, in the game's art. Each dresses a sized node.</summary>
internal static class StateButtons
{
    /// <summary>Gives the node an Active and an Inactive look, and shows the second.</summary>
    /// <param name="dress">Fills the face of each look.</param>
    public static MultipleImageButton Looks(this Node node, Hue active, Hue inactive, Action<Node, Hue> dress)
    {
        var looks = node.Add<MultipleImageButton>();
        dress(looks.AddLook(ButtonState.Active, active), active);
        dress(looks.AddLook(ButtonState.Inactive, inactive), inactive);
        looks.SetState(false);
        return looks;
    }

    /// <returns>The face of the new look.</returns>
    public static Node AddLook(this MultipleImageButton looks, ButtonState state, Hue hue)
    {
        var button = looks.Node.Child(state.ToString()).Stretched().BlankButton(hue);
        looks.ButtonsData.Add(new ImageButtonData { state = state, button = button });
        return button.FaceOf();
    }

    /// <summary>A button, best 440 wide, with a caption on its left and its price on its right.</summary>
    /// <param name="icon">Shows the currency on the node that it is given, in place of the button's own.</param>
    public static T PriceButton<T>(this Node node, string caption, T button, Action bought, Action<Node>? icon = null)
        where T : CurrencyButton
    {
        node.Looks(Palette.Green, Palette.Grey, (face, hue) =>
        {
            face.Child("Caption").Stretched(new Insets(14, 0, 190, 0)).Title(caption, 54, hue.Outline).ShrinksToFit = true;
            (icon ?? (place => place.CurrencyIcon(button.currency)))(face.Child("Icon").Sized(72, 72).At(Anchor.Right, -146));
            button.pricesTexts = [.. button.pricesTexts, face.Child("Price").At(Anchor.Right, -60).Title("", 54, hue.Outline)];
        });
        button.OnPurchase += paid =>
        {
            if (!paid)
                return;

            DemoStage.Play("coin");
            bought();
        };
        return node.Add(button);
    }

    /// <summary>A choice of a selection group, which selects itself when it is clicked.</summary>
    public static T Choice<T>(this Node node, T choice, Action? chosen = null) where T : SelectionButton
    {
        choice.Button.GetStateButton(ButtonState.Inactive)?.OnClick += () => choice.SetSelection(true);
        choice.OnSelect += (_, isSelected) =>
        {
            if (isSelected)
                chosen?.Invoke();
        };
        return node.Add(choice);
    }

    /// <summary>The looks of a choice with an icon, yellow while it is selected. It is not on the node yet.</summary>
    public static IconSelectionButton IconLooks(this Node node)
    {
        List<Image> icons = [];
        var looks = node.Looks(Palette.Yellow, Palette.Blue, (face, _) =>
            icons.Add(face.Child("Icon").Stretched(14).Add(new Image { KeepsProportions = true, BlocksPointer = false })));
        return new IconSelectionButton { Button = looks, Icons = icons };
    }
}
