using Trel.Engine;

/// <summary>Sets triggers so that the latest one wins.</summary>
public static class AnimatorExtensions
{
    public static void ResetTriggers(this Animator anim)
    {
        for (var i = 0; i < anim.Parameters.Count; i++)
        {
            if (anim.Parameters[i] is { Kind: ParameterKind.Trigger } trigger)
                anim.ResetTrigger(trigger.Name);
        }
    }

    /// <summary>Sets a trigger, and makes sure that none set before it fires afterwards.</summary>
    public static void ResetAndSetTrigger(this Animator anim, string trigger)
    {
        anim.ResetTriggers();
        anim.SetTrigger(trigger);
    }
}
