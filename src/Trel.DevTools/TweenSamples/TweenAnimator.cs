/*
 * Starts the entries of each enabled list in one pass, on a key press or a call, and leaves each
 * entry to wait out its own delay.
 */
using Trel.Engine;

/// <summary>Plays lists of tweens side by side, staggered by their own delays.</summary>
public sealed class TweenAnimator : Component
{
    public bool hasTransformAnimations;
    public List<TransformAnimation> transformAnims = [];
    public bool hasSpriteAnimations;
    public List<SpriteAnimation> spriteAnims = [];
    public Key? debugKey;

    public void Play()
    {
        // The returned tasks are dropped, so nothing here can call off a wait.
        if (hasTransformAnimations)
            transformAnims.ForEach(animation => animation.Play());
        if (hasSpriteAnimations)
            spriteAnims.ForEach(animation => animation.Play());
    }

    protected override void OnFrame()
    {
        if (debugKey is { } key && Keyboard.WentDown(key))
            Play();
    }
}
