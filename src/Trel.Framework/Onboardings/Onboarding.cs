namespace Trel.Onboarding;

using Trel.Engine;
using Trel.Saves;

/// <summary>Carries out one tutorial, and decides for itself when that is done.</summary>
public abstract class Onboarding : Component
{
    /// <summary>The tutorial, from <see cref="Setup"/> on.</summary>
    public OnboardingData TargetData = null!;

    public OnboardingState onboardingState = new();

    public bool IsCompleted => onboardingState.WasCompleted;

    /// <summary>Called once, just after the behaviour is placed. It may complete or withdraw itself from here.</summary>
    public virtual void Setup(OnboardingData data) => TargetData = data;

    /// <summary>Ends the tutorial, and records that it is never to be offered again.</summary>
    public void WasCompleted()
    {
        onboardingState.WasCompleted = true;
        SaveRecords.Save(SavePath(TargetData.Name), onboardingState);
        OnboardingsEvents.OnOnboardingCompleted?.Invoke(this);
    }

    public string SavePath(string dataName) => OnboardingData.SavePath(dataName);
}
