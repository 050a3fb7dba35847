namespace Trel.MetaWorld;

/// <summary>Whose world is generated.</summary>
public enum WorldState
{
    Player,

    /// <summary>A rival's, to be raided.</summary>
    Attack,
}
