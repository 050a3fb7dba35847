namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>
/// Brings a tapped bubble to the front, lights it up and keeps its growing crowd of pieces tidy. It sits on the bubble's
/// count, and so runs only from the tap to the burst.
/// </summary>
internal sealed class TappedLook : Component
{
    /// <summary>How quickly pieces make room for each other, per second.</summary>
    private const float Briskness = 18;

    public required PieceHolder holder;
    public required SpriteRenderer glow;
    public required Canvas front;

    private string? shownCount;

    protected override void OnEnable()
    {
        glow.Color = Color.Lerp(holder.GetFirstDataFromList()?.feedbackColor ?? Color.White, Color.White, 0.4f).Faded(0.9f);
        glow.Enabled = front.Enabled = true;

        // The rims of the bubbles that slide in behind would snap its slots back.
        holder.slots.ForEach(static slot => slot.stopUpdate = true);
    }

    protected override void OnLateFrame()
    {
        if (shownCount != holder.counterText.Text)
        {
            shownCount = holder.counterText.Text;
            holder.anim?.SetTrigger(HolderAnimations.Gulp);
        }

        ArrangePieces(1 - MathF.Exp(-Briskness * Clock.Delta));
    }

    private void ArrangePieces(float blend)
    {
        var (slots, scale) = (holder.slots, holder.Node.LocalScale.X);
        var room = ((CircleShape)holder.coll).Radius * scale * HolderTemplates.Inside;
        var pieceRadius = MathF.Min(HolderTemplates.SlotRadius * 1.1f, 0.85f * room / MathF.Sqrt(slots.Count));
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i].Node;
            var place = Huddle.Place(i, slots.Count) * ((room - pieceRadius) / scale);
            slot.LocalPosition = Vector3.Lerp(slot.LocalPosition, place.WithZ(), blend);
            if (slots[i].pieceInside?.Node is { } piece)
                piece.LocalScale = Vector3.Lerp(piece.LocalScale, new Vector3(pieceRadius / HolderTemplates.SlotRadius) / slot.Scale, blend);
        }
    }
}
