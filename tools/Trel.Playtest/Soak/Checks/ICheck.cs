namespace Trel.Playtest;

/// <summary>Something that must hold all through a soak. It is asked several times a second, between frames.</summary>
internal interface ICheck
{
    /// <returns>None while all is well.</returns>
    string? FindProblem();
}
