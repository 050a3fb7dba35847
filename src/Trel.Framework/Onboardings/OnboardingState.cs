namespace Trel.Onboarding;

/// <summary>The saved record of one tutorial.</summary>
public sealed class OnboardingState
{
    public bool WasCompleted;
}
