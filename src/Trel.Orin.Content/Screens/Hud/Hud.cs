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

    /// <summary>
    /// How far below the strip's edge the world starts to fade out as it rises: just clear of a lock on the chain at rest, so
    /// that only what climbs or flies up goes.
    /// </summary>
    public const float FadeBelowBand = 20;

    /// <summary>
    /// How tall the fade is. It ends below the moves and the stage row, and the intro opens with the finish just above it.
    /// </summary>
    public const float FadeHeight = 50;

    /// <summary>How far the world may show into a bar below the picture; the holders on their way up wait deeper.</summary>
    private const float DeepestBar = 300;

    /// <summary>
    /// Where the world shows: never behind the strip, which it fades into as it rises rather than being cut off, so that the
    /// strip reads at every moment; and, in a window taller than the picture, on into the bar below, fading out towards
    /// the window's edge. Its sides are the picture's, where the board's walls stand and the bunting and the finish end.
    /// </summary>
    public static ScreenFrame WorldFrame
    {
        get
        {
            var bottom = MathF.Max(Screen.Window.Min.Y, -DeepestBar);
            var top = Screen.Height - BandHeight - FadeBelowBand + FadeHeight;
            return new ScreenFrame(new Rect(new(0, bottom), new(Screen.Width, top)), FadeHeight, -bottom);
        }
    }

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
