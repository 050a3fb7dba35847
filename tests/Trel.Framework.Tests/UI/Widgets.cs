namespace Trel.Framework.Tests;

using Trel.Engine;

/// <summary>The least that a widget needs to be clicked for real.</summary>
internal static class Widgets
{
    /// <summary>A node in the middle of a canvas of its own.</summary>
    public static Node OnCanvas(string name) => Canvas.OnScreen($"{name} canvas").Node.Child(name).Sized(200, 200);

    public static Button AddButton(this Node node)
    {
        node.Sized(200, 200).Add<Image>();
        return node.Add<Button>();
    }

    /// <summary>Gives the node an Active and an Inactive look, and answers it.</summary>
    public static Node WithLooks(this Node node)
    {
        node.Add(new MultipleImageButton { ButtonsData = [Look(ButtonState.Active), Look(ButtonState.Inactive)] });
        return node;

        ImageButtonData Look(ButtonState state)
        {
            var look = node.Child($"{state}");
            return new ImageButtonData { state = state, button = look.AddButton(), textDisplay = look.Add<Label>() };
        }
    }

    /// <summary>An animator that goes to the state of each trigger's name.</summary>
    public static Animator AddAnimator(this Node node, params string[] triggers) => node.Add(new Animator(new AnimationGraph(
        triggers.Aggregate(new AnimationLayer("Idle"), (layer, trigger) => layer.State(trigger, on: trigger)))));
}
