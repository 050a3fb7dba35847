/*
 * Static delegates hold their handlers across scene loads until those are removed.
 */
namespace Trel.Onboarding;

/// <summary>What tutorials announce.</summary>
public static class OnboardingsEvents
{
    public static Action<Onboarding>? OnOnboardingSetup;
    public static Action<Onboarding>? OnOnboardingCompleted;
}
