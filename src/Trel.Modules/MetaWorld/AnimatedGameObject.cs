using Trel.Engine;

/// <summary>A building, with the animator that a screen can play on it.</summary>
public sealed class AnimatedGameObject : Component
{
    public Animator? anim;
}
