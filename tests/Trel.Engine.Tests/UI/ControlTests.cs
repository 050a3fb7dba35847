/*
 * Checks buttons and text fields by feeding pointer and key input to a headless game and looking
 * at what was heard and what was drawn. Buttons made by AddButton add their name to the shared
 * list when clicked, and some tests add events of their own, so the order in that list is the
 * order of delivery. The base class supplies the game, the canvas root and the drawing.
 */
namespace Trel.Engine.Tests.UI;

public sealed class ControlTests : UiTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void The_topmost_image_gives_the_click_to_the_nearest_button_unless_a_backdrop_blocks_it()
    {
        AddButton("Under");
        var over = AddButton("Over");
        AddImage(over.Node.Child("Icon").Sized(20, 20));
        Root.Child("Caption").Stretched().Add(new Label { Font = Lilita, Text = "Caption" });
        // The icon has no button of its own, so its click goes up to Over. The caption covers
        // everything but is a label and does not stop the pointer.
        Game.Click(Middle);

        var backdrop = Root.Child("Backdrop").Stretched().Add<Image>();
        Game.Click(Middle);

        (backdrop.BlocksPointer, over.Interactable) = (false, false);
        // The backdrop now lets the pointer through, but a button that is not interactable still
        // swallows the click instead of passing it to Under. Only when Over is inactive does Under
        // get one.
        Game.Click(Middle);

        over.Node.Active = false;
        Game.Click(Middle);

        Assert.Equal(["Over", "Under"], heard);
    }

    [Fact]
    public void A_click_needs_press_and_release_on_one_living_button()
    {
        var (left, right) = (AddButton("Left").Node, AddButton("Right").Node.At(300, 0));

        // The press lands on Left and the release on Right, so neither is clicked. The second
        // press loses its button before the release, which must raise no error either.
        PointAt(left.Position.XY(), down: true);
        PointAt(right.Position.XY(), down: false);
        PointAt(Middle, down: true);
        left.DestroyNow();
        PointAt(Middle, down: false);

        Assert.Empty(heard);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void A_held_button_looks_smaller_while_time_stands_still_but_keeps_its_scale_and_its_reach()
    {
        var button = AddButton("Button");
        // The button reaches 50 from its centre. Held, it is drawn 92 wide and so reaches only 46,
        // which leaves the pointer at 49 outside the picture, yet the release there still counts.
        var edge = Middle + new Vector2(49, 0);
        // With game time stopped, the shrinking has to run on unscaled time.
        Clock.TimeScale = 0;

        PointAt(edge, down: true);
        Game.Run(1);
        Assert.Equal(92, Draw().Quads[0].Bounds.Width, 0.01f);
        Assert.Equal(Vector3.One, button.Node.LocalScale);

        PointAt(edge, down: false);
        Game.Run(1);
        Assert.Equal(100, Draw().Quads[0].Bounds.Width);
        Assert.Single(heard);
    }

    [Fact]
    public void A_failing_listener_stops_no_other_and_clearing_listeners_keeps_the_action()
    {
        var button = AddButton("Action");
        button.Clicked += () => throw new InvalidOperationException();
        button.Clicked += () => heard.Add("Listener");

        Game.Click(Middle);
        button.ClearListeners();
        Game.Click(Middle);

        // The first click reaches Action and the second listener despite the exception between
        // them. After ClearListeners only the Action remains, so the thrower logs no second error.
        Assert.Equal(["Action", "Listener", "Action"], heard);
        Assert.Single(Game.Errors);
    }

    /// <summary>
    /// A backspace in an empty field does nothing, a tab is dropped, and tags show as plain
    /// characters. In an integer field a minus counts only at the start, and eleven nines are cut
    /// to nine digits, which always fit an int.
    /// </summary>
    [Theory]
    [InlineData(false, "\b<b>x\by\t", "<b>y")]
    [InlineData(true, "-1a-2 ", "-12")]
    [InlineData(true, "99999999999", "999999999")]
    public void A_field_takes_typing_only_once_it_is_clicked(bool integerOnly, string typed, string text)
    {
        var field = AddField();
        field.IntegerOnly = integerOnly;
        Game.Type("7");
        Assert.Equal("Hint", Draw().Text);

        Game.Click(Middle);
        Game.Type(typed);
        Assert.Equal(text + "|", Draw().Text);

        // The caret is drawn right after typing and has blinked off 0.6 seconds later, so only the
        // text remains.
        Game.Run(0.6f);
        Assert.Equal((text, text), (field.Text, Draw().Text));
    }

    [Fact]
    public void Editing_ends_on_enter_or_before_a_click_elsewhere()
    {
        var field = AddField();
        field.Changed += text => heard.Add($"Changed {text}");
        field.Submitted += text => heard.Add($"Submitted {text}");
        field.EditEnded += text => heard.Add($"Ended {text}");
        var go = AddButton("Go").Node.At(0, 300);

        Game.Click(Middle);
        Game.Runtime.Input.SetKey(Key.Enter, down: true);
        // The carriage return submits and ends the edit, so the 2 after it has no field to go to.
        // The Enter key held down meanwhile stays hidden from the game.
        Game.Type("1\r2");
        Assert.False(Keyboard.WentDown(Key.Enter));
        Game.Click(Middle);
        // The second click on the field began a new edit; clicking Go ends it, and that is heard
        // before Go itself.
        Game.Click(go);

        Assert.Equal(["Changed 1", "Submitted 1", "Ended 1", "Ended 1", "Go"], heard);
    }

    [Fact]
    public void The_game_sees_no_keys_until_the_focused_field_is_gone()
    {
        var field = AddField();
        Game.Click(Middle);

        Game.Runtime.Input.SetKey(Key.D1, down: true);
        Game.Step();
        Assert.False(Keyboard.WentDown(Key.D1) || Keyboard.IsHeld(Key.D1));

        // The key was never released, so it shows as held as soon as the field that captured it is
        // gone.
        field.Node.DestroyNow();
        Game.Step();
        Assert.True(Keyboard.IsHeld(Key.D1));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Root.Add<StackLayout>();
        var field = AddField();
        AddButton("Button");
        Root.Child("Timer").Sized(50, 50).Add(new Image { Sprite = NewSprite(), FillKind = FillKind.Radial, Fill = 0.6f });
        Root.Child("Title").Add(new Label { Font = Lilita, Text = "<u>Level</u> 14", Outline = Color.Red, Shadow = Color.Red });
        Game.Step();
        Game.Click("Button");
        Game.Click(field.Node);
        // One full round before measuring lets caches and buffers fill. The field has focus by
        // then, so its blinking caret is part of the measured frames too.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Game.Step();
                Draw();
            }
        }
    }

    private Button AddButton(string name) =>
        AddImage(Root.Child(name).Sized(100, 100)).Node.Add(new Button { Action = () => heard.Add(name) });

    private TextField AddField()
    {
        // The image gives the field an area that can be clicked. Text and placeholder are separate
        // labels stretched over it, and the field shows the hint while it is empty and unfocused.
        var node = AddImage(Root.Child("Field").Sized(400, 100)).Node;
        return node.Add(new TextField
        {
            Label = node.Child("Text").Stretched().Add(new Label { Font = Lilita }),
            Placeholder = node.Child("Placeholder").Stretched().Add(new Label { Font = Lilita, Text = "Hint" }),
        });
    }
}
