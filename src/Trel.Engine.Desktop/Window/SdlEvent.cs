namespace Trel.Engine.Desktop;

using System.Runtime.InteropServices;

/// <summary>The fields of SDL's event union that we read. Which of them hold anything depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;
    public const byte RightButton = 3;

    [FieldOffset(0)] public Kinds Kind;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;

    public enum Kinds
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        Text = 0x303,
        Motion = 0x400,
        ButtonDown = 0x401,
        ButtonUp = 0x402,
    }
}
