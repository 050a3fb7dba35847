/*
 * Lays pins along a shallow arch, puts a link between each pair, and joins the links from left to
 * right between two anchors. Hinges hold neighbours together, and ropes limit how far each link
 * can get from either anchor. The finished list goes to both ChainSnap and the ChainController
 * that Build returns.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>Builds a chain: heavy hinged links, each roped to both anchors so that no crush can stretch it.</summary>
internal static class ChainRecipe
{
    /// <summary>With thirteen, the links that one, two or three locks hang on lie evenly about the middle.</summary>
    private const int Links = 13;

    private const float HalfSpan = 3.02f;
    private const float Thickness = 0.3f;

    /// <summary>How far the middle is above the anchors when it is pressed taut.</summary>
    private const float Bow = 0.34f;

    public static ChainController Build(Node node)
    {
        var (left, right) = (AddAnchor(node, -HalfSpan), AddAnchor(node, HalfSpan));
        // One pin more than there are links, as each link spans two: 14 pins for 13 links.
        var pins = Enumerable.Range(0, Links + 1).Select(PinAt).ToArray();
        var lengths = pins.Zip(pins.Skip(1), Vector2.Distance).ToArray();
        List<Node> links = [];
        for (var i = 0; i < Links; i++)
        {
            var link = AddLink(node, pins[i], pins[i + 1], isFlat: i % 2 == 1);
            link.Add(new Hinge { To = i > 0 ? links[i - 1] : left, Pivot = new Vector2(-lengths[i] / 2, 0) });
            // Each rope is as long as the chain between the anchor and the link's middle, so a
            // link's two ropes add up to the whole chain. If the arch changes, the lengths follow.
            link.Add(new Rope { To = left, Length = lengths[..i].Sum() + lengths[i] / 2 });
            link.Add(new Rope { To = right, Length = lengths[i..].Sum() - lengths[i] / 2 });
            links.Add(link);
        }

        // Closes the chain: the loop ties each link only to what is on its left.
        links[^1].Add(new Hinge { To = right, Pivot = new Vector2(lengths[^1] / 2, 0) });
        node.Add(new ChainSnap { links = links });
        return node.Add(new ChainController
        {
            chainParent = node,
            chainsCreated = links,
            lockScale = 0.95f,
            lockLocalPosition = new Vector3(0, 0.1f, 0),
            startingPoint = left,
            endingPoint = right,
        });
    }

    /// <summary>
    /// A parabola through both anchors: index 0 gives (-3.02, 0) and 13 gives (3.02, 0). Pins 6 and
    /// 7 are equally high, about 0.338, so the middle link lies level.
    /// </summary>
    private static Vector2 PinAt(int index)
    {
        var across = 2f * index / Links - 1;
        return new Vector2(across * HalfSpan, Bow * (1 - across * across));
    }

    private static Node AddAnchor(Node chain, float x) => chain.Child("Anchor", x, 0).Art("chain-anchor", Orders.Locks).Node;

    private static Node AddLink(Node chain, Vector2 from, Vector2 to, bool isFlat)
    {
        var link = new Node("Link", chain)
        {
            Tag = Tags.Chain,
            Layer = Layers.Chains,
            LocalPosition = ((from + to) / 2).WithZ(),
            LocalAngle = (to - from).Angle(),
        };
        link.Add(new Body { Mass = 3, Drag = 2, AngularDrag = 4, GravityScale = 0.2f });
        // The box touches only holders and flotsam, so links that meet at a hinge do not push each
        // other apart.
        link.SolidBox(new Vector2(Vector2.Distance(from, to), Thickness));
        link.Art(isFlat ? "chain-link" : "chain-link-side", isFlat ? Orders.Chain : Orders.ChainFront, 1.12f);
        return link;
    }
}
