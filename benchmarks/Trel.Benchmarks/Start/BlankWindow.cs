namespace Trel.Benchmarks;

using Microsoft.Xna.Framework;

/// <summary>The least that a game on our window library can be. It touches none of our assemblies.</summary>
internal sealed class BlankWindow : Game
{
    public const string Command = "blank";
    public const int Width = 540;
    public const int Height = 960;

    private BlankWindow() =>
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = Microsoft.Xna.Framework.Graphics.DepthFormat.None,
        };

    public static int Show()
    {
        using var window = new BlankWindow();
        window.Run();
        return 0;
    }

    protected override void Draw(GameTime gameTime) => GraphicsDevice.Clear(Color.White);
}
