namespace Trel.Demos.FallingGrid;

using Trel.Engine;
using Trel.Grid;

/// <summary>A cell that can be clicked, and lights up while it is chosen.</summary>
internal sealed class Tile : GridSlot, ITouchable
{
    public required SpriteRenderer light;

    public bool State { get; set; } = true;

    public void Touched(Vector2 touchPos) => Node.GetInParents<Swapper>()?.Choose(this);

    public void UpdateState() => State = ValidSlot;
}
