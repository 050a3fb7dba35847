namespace Trel.Engine;

/// <summary>Up to 64 buttons or keys: which are held, and which changed in this frame.</summary>
internal sealed class Switches
{
    private ulong held;
    private ulong changed;

    public bool AnyChanged => changed != 0;

    public bool IsHeld(int code) => Has(held, code);

    public bool WentDown(int code) => Has(changed & held, code);

    public bool WentUp(int code) => Has(changed & ~held, code);

    public void BeginFrame() => changed = 0;

    public void Reset() => held = changed = 0;

    /// <returns>False when this one has changed in this frame already.</returns>
    public bool TrySet(int code, bool down)
    {
        if (IsHeld(code) == down)
            return true;
        if (Has(changed, code))
            return false;

        held ^= 1ul << code;
        changed |= 1ul << code;
        return true;
    }

    private static bool Has(ulong bits, int code) => (bits >> code & 1) != 0;
}
