namespace Trel.Sounds;

public enum SoundType
{
    Music,
    SFX,
}

/// <summary>The saved record of the player's two sound switches.</summary>
public sealed class SoundSettings
{
    public bool musicON;
    public bool sfxON = true;
}
