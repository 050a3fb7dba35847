/*
 * Draws a two-stage level frame by frame into a recording painter, to check that the board fades
 * and ends where the HUD's world frame says. The test restarts the game, plays both stages to the
 * win and draws after each step, while BoardWatch collects sightings and trespasses. The counts of
 * sightings matter as much as the empty list of trespasses, because a board that was never drawn
 * would trespass nowhere.
 */
namespace Trel.Orin.Tests;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin.Content;

public sealed class HudTests
{
    [Fact]
    public void The_board_fades_out_as_it_rises_into_the_strip_and_the_intro_does_not_open_on_the_finish()
    {
        using var game = TestGame.Start(Levels.TwoStages(Levels.Lock(1), Levels.Lock(1)), spawns: true, tune: settings =>
            (settings.delayBeforeCameraStartMove, settings.cameraStartMoveDuration) = (0.35f, 2));
        // The old manager is kept so that the wait below can tell the restarted scene from the one
        // being torn down, which may still be in play.
        var (watch, previous) = (new BoardWatch(), game.Manager);
        game.Click("Pause");
        game.Choose("Restart");

        DrawUntil(() => !previous.Exists() && game.Has<OrinLevelManager>() && game.State == GameState.Play);
        // Has to be read before the first pop, since the finish is expected to come into view
        // later on.
        Assert.Equal(0, watch.FinishSeen);
        game.Pop("r");
        DrawUntil(() => game.Stages.stageIndex == 1 && game.InputEnabled);
        game.Pop("r");
        DrawUntil(() => game.State == GameState.Win);

        Assert.True(watch is { FinishSeen: > 0, BoardSeen: > 5000 });
        Assert.Empty(watch.Trespasses);

        // Drawing inside the condition puts a frame before the painter each time RunUntil tests
        // it, so a trespass that lasts one frame is not missed.
        void DrawUntil(Func<bool> condition) => game.RunUntil(() =>
        {
            game.Runtime.Draw(watch);
            return condition();
        });
    }

    /// <summary>Sees where the sprites of the board land, after clipping, and how faded they are there.</summary>
    private sealed class BoardWatch : IPainter
    {
        private static readonly ScreenFrame Frame = Hud.WorldFrame;

        private static readonly HashSet<Sprite> Finish = [Baked.Art["bunting"], Baked.Art["finish-line"]];
        /// <summary>
        /// Contains the finish sprites too, so a sighting of the finish raises both counters.
        /// </summary>
        private static readonly HashSet<Sprite> Board = [.. Finish, Baked.Art["bubble"], Baked.Art["chain-link"]];
        /// <summary>
        /// Holds the area of the latest Clip call, or the whole screen after Begin; Paint relies on
        /// it to ignore what is cut away.
        /// </summary>
        private Rect clip;

        public List<string> Trespasses { get; } = [];

        public int BoardSeen { get; private set; }

        public int FinishSeen { get; private set; }

        public void Begin(Color background) => clip = Screen.Bounds;

        public void Clip(in Rect area) => clip = area;

        public void Paint(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
        {
            var seen = Rect.Bounding(a.Position, b.Position, c.Position, d.Position).Intersect(clip);
            if (!Board.Contains(sprite) || seen.Width <= 0 || seen.Height <= 0)
                return;

            BoardSeen++;
            FinishSeen += Finish.Contains(sprite) ? 1 : 0;
            // The clipped box is used here, so a sprite that sticks out but is cut off at the
            // frame passes; half a unit is allowed for.
            if (seen.Max.Y > Frame.Area.Max.Y + 0.5f)
                Trespasses.Add($"{sprite} up to {seen.Max.Y} on frame {Clock.Frame}");
            // Opacity is checked at each corner because the fade depends on height: the upper
            // corners of a sprite must be fainter than its lower ones. The corners are taken
            // before clipping.
            foreach (var corner in (ReadOnlySpan<Corner>)[a, b, c, d])
            {
                if (corner.Color.A > Frame.OpacityAt(corner.Position.Y) + 0.001f)
                    Trespasses.Add($"{sprite} at {corner.Color.A} opacity at {corner.Position.Y} on frame {Clock.Frame}");
            }
        }

        public void Paint(in Glyph glyph) { }
    }
}
