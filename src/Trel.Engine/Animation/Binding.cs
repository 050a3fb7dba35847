/*
 * Reads, blends and writes one animated number or picture, and gives it back when no clip wants
 * it. The first hold stores the rest value, each layer's curve is laid over it in order, and a
 * running fade closes the gap from the value that was showing. Animator keeps one binding per
 * channel of the graph, in the same order, so one index finds both binding and curve. It calls
 * BeginFade on a change of state, Show each frame while awake, and Release when disabled.
 */
namespace Trel.Engine;

/// <summary>
/// An animator's hold on one channel of one node. The rest value is read each time a clip takes hold, so game code is free
/// to change whatever is not being animated.
/// </summary>
internal struct Binding(EngineObject? target, Channel channel)
{
    private bool isHeld;
    private float rest;
    private Sprite? restSprite;
    private float fadeFrom;
    private float fadeLength;
    /// <summary>
    /// Counts down from fadeLength to 0; while it is above 0 the animator stays awake.
    /// </summary>
    private float fadeLeft;

    public readonly bool IsFading => fadeLeft > 0;

    /// <summary>The part of a node that has that channel, if any.</summary>
    public static EngineObject? TargetOn(Node node, Channel channel) => channel switch
    {
        Channel.Opacity => node.Get<OpacityGroup>() ?? (Component?)node.Get<Visual>(),
        Channel.Red or Channel.Green or Channel.Blue => node.Get<Visual>(),
        Channel.Sprite => node.Get<ISpriteVisual>() as Component,
        _ => node,
    };

    /// <summary>Eases from what shows now into whatever is shown next.</summary>
    public void BeginFade(float seconds)
    {
        // On/off and picture channels have nothing between two values, so they switch at once.
        if (!target.Exists() || channel is Channel.Active or Channel.Sprite)
            return;
        // Rest must be stored before anything is written. A channel already held keeps its old
        // rest, while Read picks up the value showing now, even halfway through another fade.
        Hold();
        (fadeFrom, fadeLength, fadeLeft) = (Read(), seconds, seconds);
    }

    /// <param name="index">The channel's place in its graph.</param>
    /// <param name="seconds">The time since it was last shown.</param>
    public void Show(ReadOnlySpan<Playhead> playheads, int index, float seconds)
    {
        // Counted down even when the target is gone, or IsFading would stay true and keep the
        // animator awake.
        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        if (!target.Exists())
            return;

        var (value, topmost) = (rest, default(ChannelCurve));
        foreach (ref readonly var playhead in playheads)
        {
            if (playhead.State.Curves[index] is not { } curve)
                continue;
            // May renew rest, so the first curve takes rest itself and not the copy made above.
            // With a resting scale of 2, layers of 1.5 and 0.5 give 3, then 1.5.
            Hold();
            (value, topmost) = (curve.Over(topmost is null ? rest : value, playhead.Time), curve);
        }

        // A fade of 0 seconds never gets here, so fadeLength is not 0 in the division. With no
        // curve left, the fade runs towards rest and Release follows once it is over.
        if (IsFading)
            Write(value + GapTo(value) * Ease.InOutSine.At(fadeLeft / fadeLength), null);
        else if (topmost is not null)
            Write(value, topmost.Sprites?[(int)value]);
        else
            Release();
    }

    public void Release()
    {
        // A binding that holds nothing writes nothing, so game code's own value survives.
        var wasHeld = isHeld;
        (isHeld, fadeLeft) = (false, 0);
        if (wasHeld && target.Exists())
            Write(rest, restSprite);
    }

    private void Hold()
    {
        if (!isHeld)
            (isHeld, rest, restSprite) = (true, Read(), (target as ISpriteVisual)?.Sprite);
    }

    /// <summary>
    /// Angles take the short way round: from 350 to 10 the gap is -20, not 340.
    /// </summary>
    private readonly float GapTo(float value) =>
        channel == Channel.Angle ? MathF.IEEERemainder(fadeFrom - value, 360) : fadeFrom - value;

    private readonly float Read() => (channel, target) switch
    {
        (Channel.X, Node node) => node.LocalPosition.X,
        (Channel.Y, Node node) => node.LocalPosition.Y,
        (Channel.Angle, Node node) => node.LocalAngle,
        (Channel.ScaleX, Node node) => node.LocalScale.X,
        (Channel.ScaleY, Node node) => node.LocalScale.Y,
        (Channel.Active, Node node) => node.Active ? 1 : 0,
        (Channel.Opacity, OpacityGroup group) => group.Opacity,
        (Channel.Opacity, Visual visual) => visual.Color.A,
        (Channel.Red, Visual visual) => visual.Color.R,
        (Channel.Green, Visual visual) => visual.Color.G,
        (Channel.Blue, Visual visual) => visual.Color.B,
        _ => 0,
    };

    private readonly void Write(float value, Sprite? sprite)
    {
        switch (channel, target)
        {
            case (Channel.X, Node node): node.LocalPosition = node.LocalPosition with { X = value }; break;
            case (Channel.Y, Node node): node.LocalPosition = node.LocalPosition with { Y = value }; break;
            case (Channel.Angle, Node node): node.LocalAngle = value; break;
            case (Channel.ScaleX, Node node): node.LocalScale = node.LocalScale with { X = value }; break;
            case (Channel.ScaleY, Node node): node.LocalScale = node.LocalScale with { Y = value }; break;
            case (Channel.Active, Node node): node.Active = value > 0; break;
            case (Channel.Opacity, OpacityGroup group): group.Opacity = value; break;
            // An easing that overshoots can leave the range, so alpha is clamped.
            case (Channel.Opacity, Visual visual): visual.Color = visual.Color with { A = Math.Clamp(value, 0, 1) }; break;
            case (Channel.Red, Visual visual): visual.Color = visual.Color with { R = value }; break;
            case (Channel.Green, Visual visual): visual.Color = visual.Color with { G = value }; break;
            case (Channel.Blue, Visual visual): visual.Color = visual.Color with { B = value }; break;
            case (Channel.Sprite, ISpriteVisual visual): visual.Sprite = sprite; break;
        }
    }
}
