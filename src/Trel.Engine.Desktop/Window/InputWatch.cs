namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;
using System.Text;
using static SdlEvent;

/// <summary>Hands the game every event as it arrives. Polling would miss a click that falls between two frames.</summary>
internal sealed unsafe class InputWatch : IDisposable
{
    // The codes of keys that type nothing are their scan codes with this bit set.
    private const int Silent = 1 << 30;

    private static readonly delegate* unmanaged<nint, SdlEvent*, int> Callback = &OnEvent;

    private readonly nint window;
    private readonly InputQueue input;
    private readonly HashSet<PointerButton> held = [];
    private GCHandle<InputWatch> self;

    // SDL goes on believing in a press that ended while the window was away, and reports only the end of the next one.
    private int stuckButtons;

    public InputWatch(nint window, InputQueue input)
    {
        (this.window, this.input, self) = (window, input, new GCHandle<InputWatch>(this));
        Sdl.AddEventWatch(Callback, GCHandle<InputWatch>.ToIntPtr(self));
    }

    /// <summary>True until focus is lost, because a bare display never gives any.</summary>
    public bool HasFocus { get; private set; } = true;

    public void Dispose()
    {
        Sdl.RemoveEventWatch(Callback, GCHandle<InputWatch>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint state, SdlEvent* e)
    {
        GCHandle<InputWatch>.FromIntPtr(state).Target.Take(e);
        return 0;
    }

    private static Key? KeyOf(int code) => code switch
    {
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        >= '0' and <= '9' => Key.D0 + (code - '0'),
        ' ' => Key.Space,
        '\r' or (Silent | 88) => Key.Enter,
        '\e' => Key.Escape,
        Silent | 79 => Key.Right,
        Silent | 80 => Key.Left,
        Silent | 81 => Key.Down,
        Silent | 82 => Key.Up,
        _ => null,
    };

    private void Take(SdlEvent* e)
    {
        switch (e->Kind)
        {
            case Kinds.Motion:
                MovePointer(e->X, e->Y);
                break;
            case Kinds.ButtonDown or Kinds.ButtonUp when e->Button is LeftButton or RightButton:
                MovePointer(e->X, e->Y);
                SetButton(e->Button, e->Kind == Kinds.ButtonDown);
                break;
            case Kinds.KeyDown or Kinds.KeyUp:
                SetKey(e->KeyCode, e->Kind == Kinds.KeyDown);
                break;
            case Kinds.Text:
                foreach (var character in Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(e->Text)))
                    input.Type(character);
                break;
            case Kinds.Window when e->WindowChange is FocusGained or FocusLost:
                HasFocus = e->WindowChange == FocusGained;
                if (HasFocus)
                    stuckButtons = Sdl.GetMouseState() & ~Sdl.GetGlobalMouseState();
                else
                    CancelPresses();
                break;
        }
    }

    private void MovePointer(int x, int y)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        input.MovePointer(Letterbox.Fit(width, height).ToScreen(x, y));
    }

    private void SetButton(byte number, bool down)
    {
        var (button, bit) = (number == LeftButton ? PointerButton.Primary : PointerButton.Secondary, 1 << number - 1);
        if ((stuckButtons & bit) != 0 && held.Add(button))
            input.SetButton(button, down: true);
        stuckButtons &= ~bit;

        if (down ? held.Add(button) : held.Remove(button))
            input.SetButton(button, down);
    }

    private void SetKey(int code, bool down)
    {
        var key = KeyOf(code);
        if (key is not null)
            input.SetKey(key.Value, down);
        if (down && (code == '\b' || key == Key.Enter))
            input.Type(code == '\b' ? '\b' : '\r');
    }

    // SDL releases the keys itself. Buttons are let go off the screen, so that it clicks nothing.
    private void CancelPresses()
    {
        foreach (var button in held)
        {
            input.MovePointer(-Vector2.One);
            input.SetButton(button, down: false);
        }

        held.Clear();
    }
}
