namespace Trel.Demos;

using Trel.Engine;

/// <summary>The demos, each an app of its own.</summary>
public static class DemoApp
{
    public static IReadOnlyList<Demo> Catalogue { get; } =
    [
        Aids.CurrencyScene.Demo,
        Aids.ProgressScene.Demo,
        Aids.StatusBarScene.Demo,
        Behaviours.BehavioursScene.Demo,
        Slots.SlotMachineScene.Demo,
        FallingGrid.FallingGridScene.Demo,
        Marbles.MatchTrayScene.Demo,
        Bubbles.BubblesScene.Demo,
        Themes.ThemesScene.Demo,
        Tweens.TweensScene.Demo,
        Meta.MetaScene.Demo,
        InputKits.InputScene.Demo,
        Gadgets.GadgetsScene.Demo,
        Showroom.ShowroomScene.Demo,
    ];

    /// <summary>The demo of that name, if there is one.</summary>
    public static App? Find(string name) => Catalogue.FirstOrDefault(demo => demo.Name == name)?.ToApp();
}
