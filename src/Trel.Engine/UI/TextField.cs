namespace Trel.Engine;

using System.Globalization;

/// <summary>A line of text that takes the keyboard when it is clicked. Its events tell only of what the player does.</summary>
public sealed class TextField : Control
{
    private const float BlinkPeriod = 1;

    private float sinceTyping;

    public event Action<string>? Changed;

    /// <summary>Raised on enter, before <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when the player leaves the field: by enter, by escape, or by pressing anywhere else.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The label that shows the text.</summary>
    public required Label Label { get; init; }

    /// <summary>A label that shows only while the field is empty and not being edited.</summary>
    public Label? Placeholder { get; init; }

    /// <summary>Whether typing is refused unless it leads to a whole number that an <see cref="int"/> holds.</summary>
    public bool IntegerOnly { get; set; }

    public string Text { get; set; } = "";

    public bool HasFocus => UiInput.Focus == this;

    internal override void Click()
    {
        UiInput.Focus = this;
        sinceTyping = 0;
    }

    internal void ReadKeys()
    {
        foreach (var character in Keyboard.Typed)
        {
            if (!HasFocus)
                return;
            if (character == '\r')
                EndEditing(submit: true);
            else
                Type(character);
        }

        if (Keyboard.Keys.WentDown((int)Key.Enter))
            EndEditing(submit: true);
        else if (Keyboard.Keys.WentDown((int)Key.Escape))
            EndEditing(submit: false);
    }

    internal void EndEditing(bool submit)
    {
        if (!HasFocus)
            return;
        UiInput.Focus = null;
        if (submit)
            Raise(Submitted, Text);
        Raise(EditEnded, Text);
    }

    protected override void OnLateFrame()
    {
        sinceTyping = (sinceTyping + Clock.UnscaledDelta) % BlinkPeriod;
        Show();
    }

    protected override void OnFirstFrame() => Show();

    private void Show()
    {
        (Label.Text, Label.ReadsTags, Label.Wraps) = (Text, false, false);
        Label.ShowsCaret = HasFocus && sinceTyping < BlinkPeriod / 2;
        Placeholder?.Enabled = Text.Length == 0 && !HasFocus;
    }

    private void Type(char character)
    {
        if (character == '\b' ? Text.Length == 0 : !Accepts(character))
            return;
        Text = character == '\b' ? Text[..^1] : Text + character;
        sinceTyping = 0;
        Raise(Changed, Text);
    }

    private bool Accepts(char character) =>
        !IntegerOnly ? !char.IsControl(character)
        : character == '-' ? Text.Length == 0
        : char.IsAsciiDigit(character) && int.TryParse(Text + character, CultureInfo.InvariantCulture, out _);
}
