namespace Trel.Onboarding;

using Trel.DebugsController;
using Trel.Engine;
using Trel.GameModes;

/// <summary>Starts the tutorials that a level has pending, and keeps track of those still running.</summary>
public sealed class OnboardingManager : SceneSingleton<OnboardingManager>
{
    public OnboardingsDataContainer? TargetOnboardingsContainer;
    public readonly List<OnboardingData> pendingOnboardings = [];

    /// <summary>Each carries out the tutorial at the same index of <see cref="pendingOnboardings"/>.</summary>
    public readonly List<Onboarding> AllPendingOnboardingsBehaviours = [];

    /// <summary>Starts every tutorial that is pending at that shown level number and is not running already.</summary>
    public void CheckForOnboardings(int targetLevel)
    {
        var running = pendingOnboardings.Count;
        var due = TargetOnboardingsContainer?.GetPendingOnboardings(targetLevel) ?? [];
        due.RemoveAll(pendingOnboardings.Contains);
        foreach (var data in due)
        {
            AllPendingOnboardingsBehaviours.Add(data.OnboardingBehaviour.Instantiate(Node));
            pendingOnboardings.Add(data);
        }

        if (AllPendingOnboardingsBehaviours.Count == 0)
            DebugsController.Send("There are no onboardings pending...");

        // A behaviour may leave the live lists during its set-up.
        var behaviours = AllPendingOnboardingsBehaviours.DeepCopy();
        for (var i = due.Count - 1; i >= 0; i--)
            behaviours[running + i].Setup(due[i]);
    }

    /// <summary>Drops a tutorial from this level without completing it, so that it is offered again.</summary>
    public void ForceRemoveOnboarding(Onboarding targetOnboarding)
    {
        var index = AllPendingOnboardingsBehaviours.IndexOf(targetOnboarding);
        if (index < 0)
            return;
        AllPendingOnboardingsBehaviours.RemoveAt(index);
        pendingOnboardings.RemoveAt(index);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TargetOnboardingsContainer = GameModeProvider.Instance.CurrentSettings.GetSettings<OnboardingsDataContainer>();
        OnboardingsEvents.OnOnboardingCompleted += RemoveCompletedOnboarding;
    }

    protected override void OnDestroy() => OnboardingsEvents.OnOnboardingCompleted -= RemoveCompletedOnboarding;

    private void RemoveCompletedOnboarding(Onboarding completed) => ForceRemoveOnboarding(completed);
}
