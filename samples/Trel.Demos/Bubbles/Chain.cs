/*
 * Strings a row of jointed bodies between two anchors, as a lid that gives way a little when
 * bubbles press on it. Each link is hinged to the one before it, and ropes to both anchors limit
 * how far it can stray. The last link is hinged to the far anchor after the loop.
 */
namespace Trel.Demos.Bubbles;

using Trel.Engine;
using Trel.Orin.Content;

/// <summary>A chain of hinged links between two anchors.</summary>
internal static class Chain
{
    private const int Links = 16;
    /// <summary>
    /// Makes the chain 1.5% longer than the gap so that it can bend: a gap of 5.8 gets 5.887 of
    /// chain, about 0.368 a link.
    /// </summary>
    private const float Slack = 1.015f;
    private const float Thickness = 0.25f;

    public static void Build(Vector2 left, Vector2 right)
    {
        var chain = new Node("Chain");
        var (start, end) = (BuildAnchor(chain, left), BuildAnchor(chain, right));
        var length = Vector2.Distance(left, right) * Slack / Links;
        var tip = new Vector2(length / 2, 0);

        var previous = start;
        for (var i = 0; i < Links; i++)
        {
            var link = new Node("Link", chain) { LocalPosition = Vector2.Lerp(left, right, (i + 0.5f) / Links).WithZ() };
            link.Add(new Body { Mass = 3, Drag = 2, AngularDrag = 2, GravityScale = 0 });
            // Links touch only bubbles, so overlapping neighbours do not push each other apart.
            link.Add(new BoxShape { Size = new(length, Thickness), Friction = 0.1f, Touches = LayerMask.Of(Bubble.Layer) });
            // The first link turns about the anchor's centre, later ones about the right end of
            // the link before.
            link.Add(new Hinge { To = previous, Pivot = -tip, OtherPivot = previous == start ? Vector2.Zero : tip });

            // Hinges alone stretch under the load.
            link.Add(new Rope { To = start, Length = (i + 0.5f) * length });
            // The two lengths add up to the whole chain: the first link gets 0.5 and 15.5 links.
            link.Add(new Rope { To = end, Length = (Links - i - 0.5f) * length });

            var sprite = Baked.Art[i % 2 == 0 ? "chain-link" : "chain-link-side"];
            link.Add(new SpriteRenderer { Sprite = sprite, Size = sprite.Size * (0.9f * length / 60), Order = 1 + i % 2 });
            previous = link;
        }

        previous.Add(new Hinge { To = end, Pivot = tip, OtherPivot = Vector2.Zero });
    }

    private static Node BuildAnchor(Node chain, Vector2 position)
    {
        var anchor = new Node("Anchor", chain) { LocalPosition = position.WithZ() };
        anchor.Prop("chain-anchor", 0.55f, order: 3);
        return anchor;
    }
}
