namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.GameLevels;
using Trel.Orin.Pause;
using Trel.UI.Windows;

/// <summary>The game scene's canvas: the strip along the top, and the place where windows open over it.</summary>
public static class Hud
{
    /// <summary>Above the tap tutorial's canvas, so that a window covers the hand.</summary>
    internal const int Order = 10;

    /// <summary>The gap at either side, which keeps the corners free for the developers' hidden buttons.</summary>
    internal const float Margin = 76;

    /// <summary>How far down the strip reaches, just past the coins and the stage row.</summary>
    public const float BandHeight = 250;

    /// <summary>Where the board may show: everywhere but behind the strip, so that the strip reads at every moment.</summary>
    public static Rect BelowBand { get; } = new(Vector2.Zero, new Vector2(Screen.Width, Screen.Height - BandHeight));

    /// <summary>Call it before making the level manager, which fills the stage row as it is created.</summary>
    public static Node Build()
    {
        var canvas = Canvas.OnScreen("Screen", Order).Node;
        canvas.Add(new UiRoot { RootType = UiRootType.Local });
        canvas.Add<WindowCreator>();

        var hud = canvas.Child("Hud").Stretched();
        CornerButton(hud, "Pause", Palette.Purple, Margin).Add<PauseButton>();
        CornerButton(hud, "Settings", Palette.Blue, Margin + 120)
            .Add(new OpenWindowButton { windowPrefab = Template.Of(MenuScreens.Settings) });
        StageRow.Build(hud.Child("Stages").At(Anchor.Top, 0, -176));
        Purse.Build(hud);
        var moves = MovesPlate.Build(hud);
        hud.Child("Level").At(Anchor.Top, 0, -84).Title("", 76).Node.Add<LevelDisplay>();
        hud.Add(new OrinInGameScreenWindow { movesDisplay = moves, dangerFeedback = moves.Node.Find("Alarm") });
        return canvas;
    }

    private static Node CornerButton(Node hud, string name, Hue hue, float fromRight) =>
        hud.Child(name).Sized(112, 118).At(Anchor.TopRight, -fromRight, -30, pivot: Anchor.TopRight)
            .IconButton(name.ToLowerInvariant(), hue, iconSize: 66).Clicking().Node;
}
