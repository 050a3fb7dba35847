namespace Trel.Onboarding;

using Trel.DebugsController;
using Trel.Engine;
using Trel.Saves;

/// <summary>A tutorial, and when it is offered. Its name names its save file.</summary>
public sealed class OnboardingData : Asset
{
    /// <summary>The template of the behaviour that carries it out.</summary>
    public required Onboarding OnboardingBehaviour;

    /// <summary>Whether it belongs to one level, rather than being offered in every level until it is done.</summary>
    public bool IsLevelSpecific;

    /// <summary>That level's shown number, from 1.</summary>
    public int TargetLevelIndex;

    public static string SavePath(string dataName) => SavesDirectories.Instance.GetPathByType(SaveType.Onboardings, dataName);

    /// <summary>Reads the record afresh each time.</summary>
    public bool AlreadyCompleted()
    {
        if (Files.Load<OnboardingState>(SavePath(Name)) is not { } state)
            return false;
        DebugsController.Send($"OnboardingData named {Name} was completed: {state.WasCompleted}");
        return state.WasCompleted;
    }
}
