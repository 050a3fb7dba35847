namespace Trel.Onboarding;

using Trel.DebugsController;
using Trel.Settings;

/// <summary>A game mode's tutorials, the earlier before the later.</summary>
public sealed class OnboardingsDataContainer : SettingsSO
{
    public OnboardingData[] AllOnboardingDatas = [];

    /// <summary>What is still to be taught at that shown level number: its own tutorial, and then the general ones.</summary>
    public List<OnboardingData> GetPendingOnboardings(int targetLevel)
    {
        List<OnboardingData> pending = GetOnboardingForLevel(targetLevel) is { } own ? [own] : [];
        pending.AddRange(GetNotSpecificLevelOnboardings());
        DebugsController.Send($"Amount of pending Onboardings: {pending.Count}");
        return pending;
    }

    /// <summary>The first of that level's tutorials that is not completed.</summary>
    public OnboardingData? GetOnboardingForLevel(int targetLevel)
    {
        foreach (var data in AllOnboardingDatas)
        {
            if (!data.IsLevelSpecific || data.TargetLevelIndex != targetLevel || data.AlreadyCompleted())
                continue;
            DebugsController.Send($"Found Onboarding for level {targetLevel} named {data.Name}");
            return data;
        }

        DebugsController.Send($"There is no Onboardings for level {targetLevel}");
        return null;
    }

    /// <summary>The general tutorials that are not completed.</summary>
    public List<OnboardingData> GetNotSpecificLevelOnboardings()
    {
        List<OnboardingData> found = [];
        foreach (var data in AllOnboardingDatas)
        {
            if (data.IsLevelSpecific || data.AlreadyCompleted())
                continue;
            DebugsController.Send($"Found Onboarding not completed named {data.Name}");
            found.Add(data);
        }

        return found;
    }
}
