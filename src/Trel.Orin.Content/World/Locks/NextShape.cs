namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Shows the shape that a switching lock wants next, for players who cannot go by its colour.</summary>
internal sealed class NextShape : Component
{
    public required ChangingTargetLock padlock;
    public required SpriteRenderer picture;

    protected override void OnLateFrame() => picture.Sprite = padlock.NextTargetData?.uiIcon;
}
