/*
 * Checks which tutorials the onboarding manager runs for a level and which ones return later.
 * Start boots a game whose settings hold the given tutorials, then adds the manager and asks for
 * level 1. The tests read the manager's running behaviours by name and in order, and change them
 * by completing or withdrawing tutorials.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.GameModes;
using Trel.Onboarding;
using static TestTutorial;

public sealed class OnboardingTests
{
    private static OnboardingManager Manager => OnboardingManager.Instance;

    private static IEnumerable<string> Running => Manager.AllPendingOnboardingsBehaviours.Select(each => each.TargetData.Name);

    [Fact]
    public void A_level_runs_its_first_unfinished_tutorial_beside_the_general_ones()
    {
        using var game = Start(Data("General"), Data("Later", level: 2), Data("First", level: 1), Data("Second", level: 1));
        // Second waits because only one level tutorial runs at a time, and Later belongs to level
        // 2. General has no level and runs alongside.
        Assert.Equal(["First", "General"], Running);

        Manager.AllPendingOnboardingsBehaviours[0].WasCompleted();
        Manager.CheckForOnboardings(1);

        // Completing First frees the level's place; the new check keeps General where it was and
        // appends Second.
        Assert.Equal(["General", "Second"], Running);
        Assert.Equal(Running, Manager.pendingOnboardings.Select(data => data.Name));
    }

    [Fact]
    public void Tutorials_may_leave_during_their_set_up_and_only_the_withdrawn_come_back()
    {
        List<string> setUp = [];
        using var game = Start(
            Data("Stays", onSetup: each => setUp.Add(each.Name)),
            Data("Withdraws", onSetup: each => Manager.ForceRemoveOnboarding(each)),
            Data("Completes", onSetup: each => each.WasCompleted()));
        Assert.Equal(["Stays"], setUp);
        Assert.Equal(["Stays"], Running);

        var pending = GameModeProvider.Instance.CurrentSettings.Require<OnboardingsDataContainer>().GetPendingOnboardings(1);

        // Completes is finished and stays away, while Withdraws was removed without being
        // completed and so is still pending.
        Assert.Equal(["Stays", "Withdraws"], pending.Select(data => data.Name));
    }

    private static HeadlessHost Start(params OnboardingData[] tutorials)
    {
        // The game starts before the manager is added, so the tutorials are already in the current
        // settings when level 1 is checked.
        var game = new TestMode { Settings = [new OnboardingsDataContainer { AllOnboardingDatas = tutorials }] }.Start();
        new Node("Tutorials").Add<OnboardingManager>().CheckForOnboardings(1);
        return game;
    }
}
