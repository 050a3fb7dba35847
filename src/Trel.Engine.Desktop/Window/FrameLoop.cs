namespace Trel.Engine.Desktop;

using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

/// <summary>A game running in a window, a frame at a time. However it ends, disposing it raises the game's quit.</summary>
internal sealed class FrameLoop : IDisposable
{
    private const int UsualFrameRate = 60;

    private static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(50);

    private readonly DesktopOptions options;
    private readonly nint window;
    private readonly GraphicsDevice device;
    private readonly SoundDevice? sound = SoundDevice.Open();
    private readonly FramePacer pacer = new();
    private readonly Painter painter;
    private readonly Runtime runtime;
    private readonly InputWatch input;
    private bool wasShowing;
    private Scene? shownScene;

    /// <param name="pages">The pages that are being read already.</param>
    public FrameLoop(App app, DesktopOptions options, nint window, GraphicsDevice device, PagesAhead? pages = null)
    {
        (this.options, this.window, this.device, painter) = (options, window, device, new Painter(device, pages));
        var platform = options.Platform(ThisMachine.Describe(sound is null ? new SilentSpeakers() : sound.Mixer));
        if (sound is null)
            platform.Log(new LogLine(LogLevel.Warning, "There is no sound device, so the game plays in silence."));

        try
        {
            runtime = new Runtime(app, platform);
        }
        catch
        {
            sound?.Dispose();
            throw;
        }

        input = new InputWatch(window, runtime.Input);
    }

    /// <summary>Whether a frame has been shown, or the window was out of sight when one was due.</summary>
    public bool HasSettled { get; private set; }

    /// <returns>Whether to go on.</returns>
    public bool RunFrame()
    {
        if (!FollowWindow())
        {
            HasSettled = true;
            Thread.Sleep(Nap);
            return true;
        }

        var start = Stopwatch.GetTimestamp();
        runtime.Step(pacer.BeginFrame());
        var isNewScene = shownScene is not null && shownScene != Scenes.Active;
        shownScene = Scenes.Active;
        if (isNewScene)
            painter.WatchPages();
        runtime.Draw(painter);
        painter.End();
        device.Present();
        if (isNewScene)
            TidyAfterNewScene();
        HasSettled = true;

        var frame = new DrawnFrame(runtime, painter.DrawCalls, Stopwatch.GetElapsedTime(start));
        var goesOn = options.AfterFrame?.Invoke(frame) ?? true;
        pacer.EndFrame(Device.TargetFrameRate is > 0 and var rate ? rate : UsualFrameRate);
        return goesOn;
    }

    /// <summary>Tells the game that the app is closing, so that it saves, and frees nothing.</summary>
    public void Quit() => runtime.Quit();

    public void Dispose()
    {
        input.Dispose();
        runtime.Quit();
        runtime.Dispose();
        sound?.Dispose();
        painter.Dispose();
    }

    /// <summary>
    /// Frees what past scenes have left behind, at the one moment when nobody notices a long frame: the pages that the new
    /// scene's first frame did not draw, such as the last level's background, and the garbage of loading.
    /// </summary>
    private void TidyAfterNewScene()
    {
        painter.UnloadUndrawnPages();
        GC.Collect();
    }

    /// <summary>Pauses and resumes along with the window, and answers whether it can be seen.</summary>
    private bool FollowWindow()
    {
        var isShowing = (Sdl.GetWindowFlags(window) & Sdl.HiddenOrMinimised) == 0;
        var hasFocus = isShowing && input.HasFocus;
        if (isShowing != wasShowing || hasFocus != runtime.HasFocus)
            pacer.Restart(Display.SyncedRate(window));

        (wasShowing, runtime.HasFocus) = (isShowing, hasFocus);
        sound?.Mixer.IsPaused = !isShowing;
        return isShowing;
    }
}
