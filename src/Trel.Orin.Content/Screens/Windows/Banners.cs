namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The messages that come and go by themselves. None takes a click, and each has left before it closes.</summary>
internal static class Banners
{
    public static MovesDangerMessageWindow MovesDanger()
    {
        const float Life = 1.8f;

        // Play goes on, so it crosses the open water below the holders.
        var root = new Node("Moves danger").Stretched();
        var banner = root.Child("Banner").Sized(800, 176).At(Anchor.Bottom, 0, 250).Playing(Sweep(Life), whilePaused: false);
        return root.Add(new MovesDangerMessageWindow { delayBeforeDestroy = Life, message = banner.Ribbon("", Palette.Red) });
    }

    public static StageClearWindow StageClear()
    {
        const float Life = 1.4f;
        var root = new Node("Stage clear").Stretched();
        Cheer(root, "Stage clear!", Palette.Green, Life, stars: [0]);
        return root.Add(new StageClearWindow { delayBeforeClose = Life });
    }

    public static WinMessageWindow LevelClear()
    {
        const float Life = 1.7f;
        var root = new Node("Level clear").Stretched();
        Cheer(root, "Well done!", Palette.Yellow, Life, stars: [-1, 1, 0]);
        return root.Add(new WinMessageWindow { delayBeforeDestroy = Life });
    }

    private static AnimationClip Sweep(float life) => new(
        Track.X("", (0, -1000), (0.35f, 0, Ease.OutBack), (life - 0.35f, 0), (life - 0.03f, 1000, Ease.InBack)));

    /// <param name="stars">The places of the stars in the order that they come: left, middle or right, as -1, 0 or 1.</param>
    private static void Cheer(Node root, string text, Hue hue, float life, int[] stars)
    {
        var swell = Track.Scale("", (0, 0), (0.32f, 1, Ease.OutBack), (life - 0.3f, 1.04f), (life - 0.03f, 0, Ease.InBack));
        var banner = root.Child("Banner").At(0, 160).Playing(new AnimationClip(swell), whilePaused: false);
        banner.Rays(900, hue.Light.Faded(0.7f), y: 60);
        foreach (var (turn, place) in stars.Index())
        {
            var delay = 0.16f + 0.08f * turn;
            var star = banner.Stamp("Star", "star-big", place == 0 ? 220 : 160, place * 170, place == 0 ? 170 : 132);
            star.LocalAngle = -16 * place;
            star.Playing(new AnimationClip(Track.Scale("", (delay, 0), (delay + 0.28f, 1, Ease.OutBack))), whilePaused: false);
        }

        banner.Child("Ribbon").Sized(820, 176).Ribbon(text, hue);
    }
}
