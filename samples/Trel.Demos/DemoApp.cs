namespace Trel.Demos;

using Trel.Engine;

/// <summary>The demos, each an app of its own.</summary>
public static class DemoApp
{
    /// <summary>How to open a scene: in Release, as the game is played, for a Debug build has aids of its own.</summary>
    public const string OpenCommand = "dotnet run -c Release --project samples/Trel.Demos -- <name>";

    public static IReadOnlyList<(string Heading, Demo[] Demos)> Sections { get; } =
    [
        ("Side games",
            [Slots.SlotMachineScene.Demo, FallingGrid.FallingGridScene.Demo, Marbles.MatchTrayScene.Demo, Meta.MetaScene.Demo]),
        ("Modules", [InputKits.InputScene.Demo, Behaviours.BehavioursScene.Demo, Gadgets.GadgetsScene.Demo]),
        ("Framework and engine", [Showroom.ShowroomScene.Demo, Bubbles.BubblesScene.Demo]),
        ("Developer tools",
        [
            Tweens.TweensScene.Demo, Themes.ThemesScene.Demo,
            Aids.CurrencyScene.Demo, Aids.ProgressScene.Demo, Aids.StatusBarScene.Demo,
        ]),
    ];

    public static IEnumerable<Demo> Catalogue => Sections.SelectMany(static section => section.Demos);

    /// <summary>The demo of that name, if there is one.</summary>
    public static App? Find(string name) => Catalogue.FirstOrDefault(demo => demo.Name == name)?.ToApp();
}
