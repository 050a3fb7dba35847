/*
 * Builds the configuration of the meta world in code, down to the templates of its plots and
 * monuments. Config calls World for each world, which pairs one shared way of building the
 * controller with a separate monument template per building. BuildWorld lays out a plot for each
 * position in Plots, so the lists of monuments and the positions agree only because each has five
 * entries.
 */
namespace Trel.Demos.Meta;

using Trel.Engine;
using Trel.MetaWorld;
using Trel.Orin.Content;
using Trel.UI;

/// <summary>The demo's two worlds, each of five plots.</summary>
internal static class Worlds
{
    /// <summary>
    /// Two at height 270, one in the middle at 50 and two at -170. The order also numbers the
    /// plots, from 1.
    /// </summary>
    private static readonly Vector2[] Plots = [new(-330, 270), new(330, 270), new(0, 50), new(-330, -170), new(330, -170)];

    public static MetaWorldConfig Config() => new()
    {
        Name = "Worlds",
        worlds =
        [
            World("Sunken Square", 40, [("Warehouse", "crate"), ("Lido", "ball"), ("Star of the Sea", "star-big"),
                ("Lifeguard post", "bumper"), ("Treasury", "coin-pile")]),
            World("Jewel Garden", 60, [("Ruby vault", "lock-red"), ("Sapphire vault", "lock-blue"),
                ("Rainbow vault", "lock-rainbow"), ("Emerald vault", "lock-green"), ("Amethyst vault", "lock-purple")]),
        ],
    };

    /// <summary>
    /// The step scales both prices and rewards: 40 gives costs of 40, 80, 120, 160 and 200, and a
    /// reward range of 120 to 240.
    /// </summary>
    private static MetaWorld World(string name, int step, (string Name, string Sprite)[] monuments) => new()
    {
        Name = name,
        WorldName = name,
        controller = Template.Of(BuildWorld),
        minReward = 3 * step,
        maxReward = 6 * step,
        buildingData =
        [
            .. monuments.Select((monument, i) => new MetaWorldBuildingData
            {
                Name = monument.Name,
                cost = step * (i + 1),
                icon = Baked.Art[monument.Sprite],
                prefab = Template.Of(() => BuildMonument(monument.Name, monument.Sprite)),
            }),
        ],
    };

    private static MetaWorldController BuildWorld()
    {
        var world = new Node("World").Stretched();
        world.Add<SingleSelectButtonController>();
        return world.Add(new MetaWorldController { Buildings = [.. Plots.Select((at, i) => BuildPlot(world, at, i + 1))] });
    }

    private static MetaWorldBuilding BuildPlot(Node world, Vector2 at, int number)
    {
        var plot = world.Child($"Plot {number}").At(at.X, at.Y);
        plot.Child("Plinth").Sized(270, 76).At(0, -140).Picture("wall");

        var choice = plot.Child($"Choose {number}").Sized(170, 180).At(0, -4);
        var attack = plot.Child("Attack").Sized(116, 124).At(0, -160).BlankButton(Palette.Red);
        attack.FaceOf().Child("Icon").Sized(84, 84).Picture("bomb");
        attack.Node.Add<BuildingAttackButton>();
        // Both buttons start hidden, and nothing in this class shows them again; the building
        // component receives both.
        choice.Active = attack.Node.Active = false;
        return plot.Add(
            new MetaWorldBuilding { ManualAttackButton = attack, ChooseToBuyButton = choice.Add(choice.IconLooks()) });
    }

    private static AnimatedGameObject BuildMonument(string name, string sprite)
    {
        var node = new Node(name);
        node.Child("Glow").Sized(420, 420).Picture("glow", Palette.Yellow.Light.Faded(0.5f));
        var size = Baked.Art[sprite].Size;
        // Scales the sprite to a height of 220 and keeps its proportions, so 300 by 440 becomes
        // 150 by 220. The pivot at the bottom makes tall and wide sprites stand on the same line.
        node.Child("Look").Sized(size * (220 / size.Y)).At(Anchor.Centre, y: -112, pivot: Anchor.Bottom).Picture(sprite);

        // The track finds its target by the child's name, so "Look" must match the node above.
        // Only the look grows; the glow has its full size from the start.
        var rise = new AnimationClip(Track.Scale("Look", (0, 0), (0.45f, 1, Ease.OutBack)));
        var anim = node.Add(new Animator(new AnimationGraph(new AnimationLayer("Rise", rise))));
        return node.Add(new AnimatedGameObject { anim = anim });
    }
}
