/*
 * Supplies tutorials whose only behaviour is an optional callback during set-up.
 */
namespace Trel.Framework.Tests;

using Trel.Engine;
using Trel.Onboarding;

/// <summary>A tutorial that shows nothing.</summary>
public sealed class TestTutorial : Onboarding
{
    private Action<Onboarding>? onSetup;

    /// <summary>
    /// Without a level the tutorial is a general one, and its target index of 0 is only a filler.
    /// </summary>
    public static OnboardingData Data(string name, int? level = null, Action<Onboarding>? onSetup = null) => new()
    {
        Name = name,
        OnboardingBehaviour = Template.Of(() => new Node(name).Add(new TestTutorial { onSetup = onSetup })),
        IsLevelSpecific = level is not null,
        TargetLevelIndex = level ?? 0,
    };

    public override void Setup(OnboardingData data)
    {
        // The base set-up runs first, so the callback may already complete or withdraw the
        // tutorial.
        base.Setup(data);
        onSetup?.Invoke(this);
    }
}
