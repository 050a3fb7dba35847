/*
 * Builds the windows for a won and a lost level from the same parts: a modal root, a card with an
 * emblem and a reward row, a button that starts a level, and a purse that fills with coins.
 * Winning adds light, sparkles and confetti. The amount of the reward is not known here, so its
 * label is left blank and handed to the window component, which is added last.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The two windows that end an attempt.</summary>
internal static class ResultScreens
{
    /// <summary>Where the card's pile of coins comes to lie, from the middle of the screen.</summary>
    private static readonly Vector2 PilePlace = new(-120, -90);

    /// <summary>
    /// The scale is held at 0 for the first 0.15 seconds. The turn ends at 0.7, a little after the
    /// growth at 0.55, so the emblem still rocks into place at full size.
    /// </summary>
    private static readonly AnimationClip Landing = new(
        Track.Scale("", (0.15f, 0), (0.55f, 1, Ease.OutBack)),
        Track.Angle("", (0.15f, 50), (0.7f, 0, Ease.OutBack)));

    /// <summary>
    /// The first and last keys are both -4, so the loop closes without a jump.
    /// </summary>
    private static readonly AnimationClip Swaying =
        Flourishes.Loop(Track.Angle("", (0, -4), (1.3f, 4, Ease.InOutSine), (2.6f, -4, Ease.InOutSine)));

    private static readonly AnimationClip Dawning = new(Track.Scale("", (0, 0), (0.6f, 1, Ease.OutCubic)));

    public static OrinWinScreenWindow Win()
    {
        var root = Dialog.Modal("Win");
        var light = root.Child("Light");
        light.Add<Overscan>();
        light.Playing(Dawning).Rays(2300, Palette.Blue.Base.Faded(0.55f), y: 60).Blend = Blend.Glow;
        root.ConfettiShower();
        var card = root.Card("Level complete!", Palette.Blue);
        var emblem = card.Child("Emblem").Sized(320, 320);
        emblem.Rays(520, Palette.Yellow.Base);
        Emblem(emblem, "star-big");
        emblem.Sparkles(Palette.Yellow.Base);
        var reward = Reward(card);
        card.Choice("Next", Palette.Green).Inviting().StartsLevel();
        // PilePlace is a constant and is not read from the card, so a change to the card's layout
        // has to be matched there. Both windows share it.
        Purse.BuildFilling(root, PilePlace, coins: 10);
        root.ConfettiCannons();
        return root.Add(new OrinWinScreenWindow { coinRewardText = reward });
    }

    public static OrinLoseScreenWindow Lose()
    {
        var root = Dialog.Modal("Lose");
        var card = root.Card("Level failed", Palette.Purple);
        Emblem(card.Child("Emblem").Sized(320, 280), "broken-heart");
        var reward = Reward(card);
        card.Choice("Retry", Palette.Green).Inviting().StartsLevel();
        Purse.BuildFilling(root, PilePlace, coins: 4);
        return root.Add(new OrinLoseScreenWindow { coinRewardText = reward });
    }

    /// <summary>
    /// Both clips turn what they play on, so each gets a node of its own. The outer one lands while
    /// the inner one sways, and the two angles add up.
    /// </summary>
    private static void Emblem(Node place, string sprite) =>
        place.Child("Landing").At(0, 0).Playing(Landing).Child("Picture").Playing(Swaying).Picture(sprite);

    private static Label Reward(Node card)
    {
        var row = card.Inset("Reward", 200).Sized(560, 200);
        row.Add(new StackLayout { Axis = Axis.X, Spacing = 6, Padding = new Insets(0, 0, 20, 0) });
        row.Child("Pile").Sized(260, 164).Picture("coin-pile").KeepsProportions = true;
        row.Child("Plus").Title("+", 96);
        return row.Child("Amount").Title("", 96);
    }
}
