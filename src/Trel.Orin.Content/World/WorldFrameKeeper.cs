namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Keeps its camera's frame to the HUD's strip and to the window's shape, which the player may change.</summary>
internal sealed class WorldFrameKeeper : Component
{
    // From its first picture, which may be drawn before any frame's callbacks have run.
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Node.Require<Camera>().Frame = Hud.WorldFrame;
}
