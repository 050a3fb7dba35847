using Trel.Engine;

/// <summary>Recolours an effect that is made of several emitters, and can pick one of its variants.</summary>
public sealed class ParticleColorAdapter : Component
{
    /// <summary>The emitters that take the colour.</summary>
    public ParticleEmitter[] ps = [];

    /// <summary>The emitters that take the material.</summary>
    public ParticleEmitter[] psRenderers = [];

    /// <summary>Whether each change leaves just one of <see cref="randomObjs"/> active.</summary>
    public bool random;
    public Node[] randomObjs = [];

    public void ChangeColor(Color color, Material? mat)
    {
        foreach (var emitter in ps)
            emitter.StartColor = color;
        foreach (var emitter in psRenderers)
            emitter.Material = mat;

        if (!random || randomObjs.Length == 0)
            return;
        var picked = randomObjs.RandomValue();
        foreach (var variant in randomObjs)
            variant.Active = variant == picked;
    }
}
