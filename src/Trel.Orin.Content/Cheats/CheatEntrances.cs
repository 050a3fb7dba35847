namespace Trel.Orin.Content;

using Trel.Cheats;
using Trel.Engine;
using static Trel.Cheats.CheatManager;

/// <summary>The ways into the cheats: hidden corners for testers, and a button and keys in a development build.</summary>
public static class CheatEntrances
{
    /// <summary>Within the margin that the HUD leaves.</summary>
    private const float CornerSize = Hud.Margin - 6;

    public static void Build()
    {
        // Over the windows, so that the panel opens in any state.
        var canvas = Canvas.OnScreen("Cheat buttons", Hud.Order + 1).Node;
        var corners = canvas.Child("Corners").Stretched();
        corners.Add(new Canvas { Order = Hud.Order + 1, ShieldsWorld = false });

        canvas.Add(new CheatManager
        {
            delayBeforeReset = 2,
            // A tap in a bottom corner also reaches the board, where it could cost a move.
            correctOrder = [ButtonID.TopLeft, ButtonID.TopRight, ButtonID.TopRight, ButtonID.TopLeft],
            visibleButton = canvas.Child("Open cheats").Sized(112, 118)
                .At(Anchor.TopLeft, Hud.Margin, -224, pivot: Anchor.TopLeft)
                .IconButton("wrench", Palette.Grey, iconSize: 66).Clicking(),
            bottomLeftButton = Corner(corners, Anchor.BottomLeft),
            topLeftButton = Corner(corners, Anchor.TopLeft),
            topRightButton = Corner(corners, Anchor.TopRight),
            bottomRightButton = Corner(corners, Anchor.BottomRight),
        });

        if (Device.IsDevelopmentBuild)
        {
            var shortcuts = new Node("Shortcuts");
            shortcuts.Add<EditorCheats>();
            shortcuts.Add<GameSpeedController>();
        }
    }

    private static Button Corner(Node corners, Anchor corner)
    {
        var node = corners.Child($"{corner} corner").Sized(CornerSize, CornerSize).At(corner, pivot: corner);
        node.Add<Image>();
        return node.Add<Button>();
    }
}
