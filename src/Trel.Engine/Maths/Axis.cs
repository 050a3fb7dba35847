namespace Trel.Engine;

/// <summary>One of the three directions: X is right, Y is up and Z leads away from the viewer.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
