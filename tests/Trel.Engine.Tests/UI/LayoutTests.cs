/*
 * Checks where UI rectangles end up after resizing, reparenting and stacking. Each test builds a
 * small tree under the canvas root, triggers layout, and compares screen boxes from PlaceOf or a
 * rectangle's own size. Boxes are given as left, bottom, right, top with y pointing up, and the
 * expected numbers follow from a canvas 1080 wide and 1920 high.
 */
namespace Trel.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Rectangles_follow_their_anchors_when_the_parent_is_resized()
    {
        var panel = Root.Child("Panel").Sized(100, 100).At(Anchor.BottomLeft, pivot: Anchor.BottomLeft);
        var corner = panel.Child("Corner").Sized(20, 10).At(Anchor.TopRight, -15, -10);
        var inner = panel.Child("Inner").Stretched(new Insets(Left: 1, Top: 2, Right: 3, Bottom: 4));

        panel.Sized(400, 200);

        // The corner's centre is (400 - 15, 200 - 10) = (385, 190), and half its 20 by 10 size is
        // taken to each side. The inner box is the panel less its insets: right is 400 - 3 and top
        // is 200 - 2.
        Assert.Equal(Box(375, 185, 395, 195), PlaceOf(corner));
        Assert.Equal(Box(1, 4, 397, 198), PlaceOf(inner));
    }

    /// <summary>
    /// Under the root the row's centre is 20 below the top: (540, 1900). With its offset kept, it
    /// hangs 20 below the holder's top edge instead, at 960 + 50 - 20 = 990, and x follows the
    /// holder's centre to 640.
    /// </summary>
    [Theory]
    [InlineData(true, 540, 1900)]
    [InlineData(false, 640, 990)]
    public void A_reparented_rectangle_keeps_its_place_or_its_offset(bool keepWorld, float x, float y)
    {
        var row = Root.Child("Row").Sized(10, 10).At(Anchor.Top, 0, -20);

        row.SetParent(Root.Child("Holder").Sized(100, 100).At(100, 0), keepWorld);

        Assert.Equal(new Vector2(x, y), PlaceOf(row).Centre);
    }

    [Fact]
    public void Nested_stacks_fit_and_place_their_active_children_in_one_rebuild()
    {
        var column = Root.Child("Column").At(Anchor.BottomLeft, pivot: Anchor.BottomLeft)
            .Add(new StackLayout { Axis = Axis.Y, Spacing = 10, Padding = new(5), Alignment = Anchor.Right, FitsContent = true });
        var title = column.Node.Child("Title").Sized(50, 20);
        var row = column.Node.Child("Row").Sized(0, 0).Add(new StackLayout { Spacing = 4, FitsContent = true }).Node;
        var first = row.Child("First").Sized(40, 30).At(Anchor.TopLeft, pivot: Anchor.BottomRight);
        // An inactive child adds neither its size nor a spacing, otherwise the row would be far
        // wider than 104.
        row.Child("Hidden").Sized(500, 500).Active = false;
        var last = row.Child("Last").Sized(60, 10);

        column.Rebuild();

        // The row fits to 40 + 4 + 60 = 104 by 30. The column is then 104 + 10 = 114 wide and 5 +
        // 20 + 10 + 30 + 5 = 70 high, which needs the row's size settled first. The first child's
        // own anchor and pivot do not move it from its slot.
        Assert.Equal(
            [Box(0, 0, 114, 70), Box(59, 45, 109, 65), Box(5, 5, 45, 35), Box(49, 15, 109, 25)],
            new[] { column.Node, title, first, last }.Select(PlaceOf));
    }

    [Fact]
    public void A_fitted_stack_makes_room_for_a_text_and_does_not_chase_a_stretched_child()
    {
        var stack = Root.Child("Stack").Sized(0, 0).Add(new StackLayout { Axis = Axis.Y, Padding = new(5), FitsContent = true });
        var label = stack.Node.Child("Price").Add(new Label { Font = Lilita, Text = "100", Size = 40 });
        // This child spans the stack's width, so it must add only its own zero width; counting its
        // stretched width would make the stack grow with each layout. Several steps are run to
        // expose that.
        stack.Node.Child("Rule").Add(new UiRect { Anchors = Box(0, 1, 1, 1), Size = new Vector2(0, 2) });

        Game.Step(5);

        // Padding adds 5 on each side, and the rule adds 2 more to the height.
        Assert.Equal(label.PreferredSize + new Vector2(10, 12), stack.Node.Require<UiRect>().Area.Size);
    }
}
