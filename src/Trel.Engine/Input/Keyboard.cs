namespace Trel.Engine;

using System.Runtime.InteropServices;

/// <summary>The keys that a game can ask about.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    Up, Down, Left, Right, Space, Enter, Escape,
}

/// <summary>The keyboard, as this frame sees it.</summary>
public static class Keyboard
{
    private static readonly List<char> Characters = [];

    internal static Switches Keys { get; } = new();

    /// <summary>The characters typed for this frame.</summary>
    internal static ReadOnlySpan<char> Typed => CollectionsMarshal.AsSpan(Characters);

    /// <summary>Whether a text field has this frame's keys, so that the game sees none.</summary>
    internal static bool IsTaken { get; set; }

    public static bool IsHeld(Key key) => !IsTaken && Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => !IsTaken && Keys.WentDown((int)key);

    internal static void Type(char character) => Characters.Add(character);

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Characters.Clear();
    }

    internal static void Reset()
    {
        IsTaken = false;
        Keys.Reset();
        Characters.Clear();
    }
}
