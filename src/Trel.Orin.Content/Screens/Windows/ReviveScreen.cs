/*
 * Builds the window that offers more moves for coins. The offer is made twice, once for a player
 * who can pay and once for one who can't, and both looks go to one MultipleImageButton. The window
 * component needs the buttons, the price labels and the stages row, so it comes after them, while
 * the skip button needs the window and comes later still.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The offer of a revive.</summary>
internal static class ReviveScreen
{
    private static readonly Color Quiet = Color.Rgb(0x86734F);

    public static OrinReviveScreenWindow Build()
    {
        var root = Dialog.Modal("Out of moves");
        var card = root.Card("Out of moves!", Palette.Red);

        // It takes the size of the borrowed row, and so leaves no hole in a level of one stage.
        var stages = card.Child("Stages").At(0, 0);
        stages.Add(new StackLayout { Axis = Axis.X, FitsContent = true });
        // The scale is set on the parent, so whatever row is put in here is shown 1.35 times as
        // large without being changed itself.
        stages.LocalScale = new Vector3(1.35f, 1.35f, 1);
        card.Paragraph("Get your moves back\nand a fresh board");

        var offer = card.Child("Offer").At(0, 0);
        offer.Add(new StackLayout { Axis = Axis.Y, FitsContent = true });
        var affordable = Look(offer, ButtonState.Active, Palette.Green);
        var tooDear = Look(offer, ButtonState.Inactive, Palette.Grey);
        affordable.Data.button.Inviting();
        // This comes after Look, because it overrides the size that Look gave the button, from 170
        // high to 220, and moves a face that must already be there.
        Explain(tooDear.Data.button, "Not enough coins");

        // The price labels are listed in the same order as the buttons, the affordable one first.
        // Both are handed over, since either look may be the one on show.
        var window = root.Closable(new OrinReviveScreenWindow
        {
            button = offer.Add(new MultipleImageButton { ButtonsData = [affordable.Data, tooDear.Data] }),
            priceTexts = [affordable.Price, tooDear.Price],
            stagesRoot = stages,
        });

        var skip = card.Child("Skip").Sized(420, 80);
        skip.Add<Image>();
        skip.Child("Words").Text("No, thanks", 52, Quiet);
        skip.Add(new Button { Action = window.SkipRevive }).Clicking();
        Purse.Build(root);
        return window;
    }

    /// <summary>Makes a button taller, to carry a line of small print.</summary>
    private static void Explain(Button button, string reason)
    {
        // The face goes up by 26 from wherever it was, and the reason sits 46 below the middle, so
        // the two lines don't overlap.
        button.Node.Sized(620, 220).Child("Reason").At(0, -46).Text(reason, 44, Palette.Red.Outline);
        button.FaceOf().LocalPosition += new Vector3(0, 26, 0);
    }

    /// <summary>
    /// The price is the last thing in the face's row, after the words and the coin. It starts blank
    /// and is returned for the window to fill in.
    /// </summary>
    private static (ImageButtonData Data, Label Price) Look(Node offer, ButtonState state, Hue hue)
    {
        var button = offer.Child("Revive").Sized(620, 170).BlankButton(hue).Clicking();
        var face = button.FaceOf();
        face.Add(new StackLayout { Axis = Axis.X, Spacing = 10 });
        face.Child("Words").Title("Revive ", 76, hue.Outline);
        face.Child("Coin").Sized(88, 88).Picture("coin");
        return (new ImageButtonData { state = state, button = button }, face.Child("Price").Title("", 76, hue.Outline));
    }
}
