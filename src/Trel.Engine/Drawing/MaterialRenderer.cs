namespace Trel.Engine;

/// <summary>Draws one or more materials over each other, centred on its node.</summary>
public sealed class MaterialRenderer : Visual
{
    private Material?[] slots = [null];
    private Material? own;

    /// <summary>In the node's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The material in the first slot.</summary>
    public Material? Material
    {
        get => slots[0];
        set => slots[0] = value;
    }

    /// <summary>The first material, swapped on first use for a copy whose changes show on no other renderer.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (own is null || own != Material)
                Material = own = Material?.Copy() ?? throw new InvalidOperationException($"{this} has no material.");
            return own;
        }
    }

    /// <summary>A copy of all the slots, back to front; write it back to change them.</summary>
    public Material?[] Materials
    {
        get => [.. slots];
        set => SetMaterials(value);
    }

    /// <summary>Fills the slots, back to front, in place when their number stays the same.</summary>
    public void SetMaterials(params ReadOnlySpan<Material?> materials)
    {
        if (materials.IsEmpty)
            materials = [null];
        if (slots.Length != materials.Length)
            slots = new Material?[materials.Length];
        materials.CopyTo(slots);
    }

    protected internal override void Draw(DrawContext context)
    {
        foreach (var material in slots)
        {
            if (material is not null)
                context.Sprite(
                    material.Sprite, Rect.Around(default, Size * material.Scale), material.Color * Color, material.Blend);
        }
    }
}
