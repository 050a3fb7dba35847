namespace Trel.Engine.Desktop;

using Microsoft.Xna.Framework.Graphics;

/// <summary>The window, whose loop drives a <see cref="FrameLoop"/> for as long as it is open.</summary>
internal sealed class GameWindow : Xna.Game
{
    private readonly Xna.GraphicsDeviceManager graphics;
    private readonly DesktopOptions options;
    private readonly QuitRequests quitRequests;
    private FrameLoop? loop;
    private string title = "";
    private bool isShown;

    private GameWindow(DesktopOptions options, QuitRequests quitRequests)
    {
        (this.options, this.quitRequests) = (options, quitRequests);
        var size = options.WindowSize ?? Display.OpeningSize(Window.Handle);
        graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.X,
            PreferredBackBufferHeight = size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        (Window.AllowUserResizing, IsMouseVisible) = (true, true);
        (IsFixedTimeStep, InactiveSleepTime) = (false, TimeSpan.Zero);

        // The library makes the real window along with the graphics device, and does not live through its loss until then:
        // it is made without a name, by which nothing can find it to take it away, and watched from the first that it makes.
        Window.Title = "";
        XServerWatch.Start(Window.Handle, quitRequests, EndAtOnce);
    }

    /// <summary>Makes a window that is still hidden; none where OpenGL cannot draw into one.</summary>
    public static GameWindow? Open(DesktopOptions options, QuitRequests quitRequests)
    {
        try
        {
            var window = new GameWindow(options, quitRequests);
            ((Xna.IGraphicsDeviceManager)window.graphics).CreateDevice();
            return window;
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            return null;
        }
    }

    /// <summary>Starts a game, shows the window, and returns when it has been closed.</summary>
    /// <param name="pages">The pages that are being read already.</param>
    public void Play(App app, PagesAhead pages)
    {
        XServerWatch.Start(Window.Handle, quitRequests, EndAtOnce);
        Sdl.SetWindowMinimumSize(Window.Handle, Screen.Width / 6, Screen.Height / 6);
        if (app.Icon is { } icon)
            ShowIcon(icon);
        loop = new FrameLoop(app, options, Window.Handle, GraphicsDevice, pages);
        title = app.Title;
        Run();
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        // The library updates once before it shows the window, which must not look like a pause. The window has its size by
        // then on every system, and not before on all.
        if (!isShown)
            Show();
        else if (IsQuitDue || loop?.RunFrame() != true)
            Exit();
        isShown = true;
    }

    /// <summary>Names the window only now that it is whole, and shows it.</summary>
    private void Show()
    {
        Display.Centre(Window.Handle);
        Window.Title = title;
        if (!XServerWatch.Show(Window.Handle))
            EndAtOnce();
    }

    /// <summary>Raises the game's quit and ends the process, for when the window library cannot be returned to.</summary>
    private void EndAtOnce()
    {
        loop?.Quit();
        Environment.Exit(quitRequests.HasCrashed ? 1 : 0);
    }

    // The driver can be left waiting on itself for good when a window is torn down before its first frame is finished.
    private bool IsQuitDue => quitRequests.IsPending && loop is { HasSettled: true };

    // The loop shows its own frames, so that it can sleep after that and before the next input is read.
    protected override bool BeginDraw() => false;

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            loop?.Dispose();

        // The game has saved by now. A window that has gone is left to the end of the process, which frees it all the same.
        if (!XServerWatch.IsWindowLost)
            base.Dispose(disposing);
    }

    private unsafe void ShowIcon(Sprite icon)
    {
        using var page = new PngReader(icon.Page.Path);
        var area = icon.Pixels;
        var pixels = new uint[page.Width * (int)area.Max.Y];
        page.Read(pixels);
        fixed (uint* corner = &pixels[(int)area.Min.Y * page.Width + (int)area.Min.X])
        {
            var surface = Sdl.CreateSurface(corner, (int)area.Width, (int)area.Height, depth: 32, page.Width * 4, Sdl.RgbaBytes);
            Sdl.SetWindowIcon(Window.Handle, surface);
            Sdl.FreeSurface(surface);
        }
    }
}
