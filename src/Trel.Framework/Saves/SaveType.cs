namespace Trel.Saves;

/// <summary>A family of save records, which has a folder of its own.</summary>
public enum SaveType
{
    Economy,
    Levels,
    Token,
    Haptics,
    Onboardings,
    Sound,
}
