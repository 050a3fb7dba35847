namespace Trel.Orin;

/// <summary>From a level on, how many losses it takes before that level drops a colour.</summary>
public sealed class LossProgressionSettings
{
    public int minLevel = 1;
    public int minLosses = 1;
}
