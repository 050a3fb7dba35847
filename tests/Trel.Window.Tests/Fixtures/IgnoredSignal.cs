namespace Trel.Window.Tests;

using System.Runtime.InteropServices;

/// <summary>Has this process ignore a signal until it is disposed of, so that what it starts meanwhile inherits that.</summary>
public sealed class IgnoredSignal : IDisposable
{
    private static readonly nint Ignore = 1;
    private static readonly Dictionary<string, int> Numbers = new() { ["HUP"] = 1, ["INT"] = 2, ["TERM"] = 15 };

    private readonly int number;
    private readonly nint earlier;

    private IgnoredSignal(int number)
    {
        (this.number, earlier) = (number, signal(number, Ignore));
        Assert.NotEqual(-1, earlier);
    }

    /// <param name="name">Such as "HUP".</param>
    public static IgnoredSignal Of(string name) => new(Numbers[name]);

    public void Dispose() => _ = signal(number, earlier);

    [DllImport("libc")]
    private static extern nint signal(int number, nint handler);
}
