/*
 * Builds the template of the stage that follows a level's last: scenery first, then an
 * EndOfLevelStage whose "Holders" node is filled with ten holders in an oval ring. The stage
 * component is added before the loop because each holder is placed under its pieceHolders node.
 */
namespace Trel.Orin.Content;

using Trel.Engine;

/// <summary>The stage above the last: a finish line, bunting, and a ring of bubbles waiting to be popped.</summary>
internal static class EndStage
{
    private const int Waiting = 10;
    private const float Ceiling = 3.7f;

    private static readonly AnimationGraph Flutter = new(new AnimationLayer("Flutter", new AnimationClip(
        Track.ScaleY("", (0, 1), (1.1f, 1.07f, Ease.InOutSine), (2.2f, 1, Ease.InOutSine)))
    { Loops = true }));

    public static Node Of(HolderTemplates holders) => Template.Of(() =>
    {
        var node = new Node("End stage");
        Scenery.AddMotes(node);
        // The box is 2 high and centred 1 above Ceiling, so its lower face lies at 3.7.
        node.Child("Ceiling", 0, Ceiling + 1).SolidBox(new Vector2(2 * Board.HalfWidth, 2));
        node.Child("Bunting", 0, Ceiling - 0.35f).Art("bunting", Orders.Chain).Node.Add(new Animator(Flutter));
        AddFinishLine(node.Child("Finish line", 0, -4.6f));

        var stage = node.Add(new EndOfLevelStage { pieceHolders = node.Child("Holders"), pieceHoldersAmount = Waiting });
        PieceData[] colours = [.. holders.Colours.Values];
        for (var i = 0; i < Waiting; i++)
        {
            // Steps of 36 degrees round an oval, shifted down by 0.3: i = 0 lands at (0, 2) and i
            // = 5 at (0, -2.6).
            var place = Vectors.FromAngle(90 - 360f * i / Waiting) * new Vector2(2.1f, 2.3f) - new Vector2(0, 0.3f);
            PieceData[] pieces = [.. Enumerable.Repeat(colours[i % colours.Length], i % 2 == 0 ? 5 : 4)];
            // Without gravity the holder hangs where the ring puts it.
            holders.Place(stage.pieceHolders, place, pieces).rig.GravityScale = 0;
        }

        return node;
    });

    private static void AddFinishLine(Node line)
    {
        var tile = Baked.Art["finish-line"].Size.X;
        for (var i = -4; i <= 4; i++)
            line.Part("Tile", i * tile, 0).Art("finish-line", Orders.Zones);
    }
}
