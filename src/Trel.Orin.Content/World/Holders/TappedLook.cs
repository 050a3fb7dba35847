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

    private string? shownCount;

    // Made at the first tap, and kept for the holder's next life if the spawner sends it out again.
    private Canvas? front;
    private Canvas? labels;
    private Node? light;

    /// <summary>In the bubble's own units.</summary>
    private float Radius => ((CircleShape)holder.coll).Radius;

    protected override void OnCreate() => holder.Respawned += Dim;

    protected override void OnEnable()
    {
        front ??= holder.Node.Add(new Canvas { Order = Orders.TappedBubble });
        labels ??= Node.Add(new Canvas { Order = Orders.EffectLabels });
        front.Enabled = labels.Enabled = true;
        light = LightUp(holder.GetFirstDataFromList()?.feedbackColor ?? Color.White);

        // The rims of the bubbles that slide in behind would snap its slots back.
        holder.slots.ForEach(static slot => slot.stopUpdate = true);
    }

    protected override void OnDestroy() => holder.Respawned -= Dim;

    protected override void OnLateFrame()
    {
        if (shownCount != holder.counterText.Text)
        {
            shownCount = holder.counterText.Text;
            holder.anim?.SetTrigger(HolderAnimations.Gulp);
        }

        ArrangePieces(1 - MathF.Exp(-Briskness * Clock.Delta));
    }

    /// <summary>Takes the tap's look away again, from a holder that is to look new.</summary>
    private void Dim()
    {
        if (front is null || labels is null)
            return;
        front.Enabled = labels.Enabled = false;
        light?.DestroyNow();
        (light, shownCount) = (null, null);
    }

    /// <summary>A halo, a dark fill that hides the board behind and sets the pieces off, and a bright rim.</summary>
    private Node LightUp(Color colour)
    {
        var size = new Vector2(2 * Radius);
        var light = holder.scaler.Child("Light");
        light.SetSiblingIndex(0);
        light.Art("glow", Orders.Bubbles, size * 2.1f).Tinted(colour, Blend.Glow);
        light.Art("bubble-fill", Orders.Bubbles, size * 1.05f).Tinted(Color.Lerp(colour, Color.White, 0.6f));
        for (var coat = 0; coat < 3; coat++)
            light.Art("bubble-fill", Orders.Bubbles, size * 0.98f).Tinted(Color.Lerp(colour, Palette.Ink, 0.75f));
        return light;
    }

    private void ArrangePieces(float blend)
    {
        var (slots, scale) = (holder.slots, holder.Node.LocalScale.X);
        var room = Radius * scale * 0.96f;
        var pieceRadius = MathF.Min(HolderTemplates.SlotRadius * 1.1f, 0.88f * room / MathF.Sqrt(slots.Count));
        var pieceScale = new Vector3(pieceRadius / HolderTemplates.SlotRadius);
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i].Node;
            var place = Huddle.Place(i, slots.Count) * ((room - pieceRadius) / scale);
            slot.LocalPosition = Vector3.Lerp(slot.LocalPosition, place.WithZ(), blend);
            if (slots[i].pieceInside?.Node is { } piece)
                piece.LocalScale = Vector3.Lerp(piece.LocalScale, pieceScale / slot.Scale, blend);
        }
    }
}
