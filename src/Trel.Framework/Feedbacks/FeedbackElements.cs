namespace Trel.Feedbacks;

using Trel.Engine;

/// <summary>The parts of a feedback that one kind of change applies to.</summary>
public sealed class FeedbackElements
{
    public ParticleEmitter[] TargetParticleSystems = [];
    public Image[] TargetImages = [];
    public SpriteRenderer[] TargetSprites = [];
}
