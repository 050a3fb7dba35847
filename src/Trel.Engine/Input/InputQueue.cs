namespace Trel.Engine;

/// <summary>
/// Where a host puts what the player does. A button or key changes at most once a frame and the rest waits its turn, so
/// no click is lost, however short.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> entries = [];

    internal InputQueue() { }

    /// <summary>Whether everything put here has reached the game.</summary>
    public bool IsEmpty => entries.Count == 0;

    private enum Kind
    {
        Move,
        Button,
        Key,
        Text,
    }

    /// <param name="position">In screen units; see <see cref="Screen"/>.</param>
    public void MovePointer(Vector2 position) => entries.Enqueue(new Entry(Kind.Move, Position: position));

    public void SetButton(PointerButton button, bool down) => entries.Enqueue(new Entry(Kind.Button, (int)button, down));

    public void SetKey(Key key, bool down) => entries.Enqueue(new Entry(Kind.Key, (int)key, down));

    /// <summary>A typed character, which includes '\b' for backspace and '\r' for enter.</summary>
    public void Type(char character) => entries.Enqueue(new Entry(Kind.Text, character));

    internal void BeginFrame()
    {
        Pointer.Buttons.BeginFrame();
        Keyboard.BeginFrame();

        // A button's change ends the frame's input, so that the game sees the pointer where it happened.
        while (!Pointer.Buttons.AnyChanged && entries.TryPeek(out var entry) && TryApply(entry))
            entries.Dequeue();
    }

    private static bool TryApply(in Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Pointer.Position = entry.Position;
                return true;
            case Kind.Button:
                return Keyboard.Typed.IsEmpty && Pointer.Buttons.TrySet(entry.Code, entry.Down);
            case Kind.Key:
                return Keyboard.Keys.TrySet(entry.Code, entry.Down);
            default:
                Keyboard.Type((char)entry.Code);
                return true;
        }
    }

    private readonly record struct Entry(Kind Kind, int Code = 0, bool Down = false, Vector2 Position = default);
}
