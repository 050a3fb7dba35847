namespace Trel.Demos.FallingGrid;

using Trel.Engine;
using Trel.Grid;
using Trel.Orin.Content;

/// <summary>A grid element that looks like the piece its kind is named after, and bursts when it is cleared.</summary>
internal sealed class Gem : GridElement
{
    public const float BurstDuration = 0.22f;

    public required SpriteRenderer look;

    public override void SetupWithData(GridElementData newData)
    {
        base.SetupWithData(newData);
        look.Sprite = Baked.Art[$"piece-{newData.Name}"];
    }

    public override void Clear()
    {
        Sparkles.At(Node.Position, scale: 0.5f);
        Node.ScaleTo(0, BurstDuration).WithEase(Ease.InBack).OnComplete(base.Clear);
    }
}
