/*
 * Drives a BackgroundManager in a headless game and reads its progress back from the preferences
 * and from the widgets on its node. HeadlessHost takes Build as the scene, so after loading scene
 * 0 a test must fetch BackgroundManager.Instance again. The list outlives such a reload, which
 * lets ThemeAt name the expected theme before and after it. The last test does without a game and
 * asks the list itself for its level schedule.
 */
namespace Trel.DevTools.Tests;

using Trel.Engine;

public sealed class ThemeTests
{
    private readonly BackgroundsList list = new() { backgrounds = [Theme(5), Theme(5), Theme(10)] };

    /// <summary>
    /// Pairs the index of the current theme with the steps saved towards the next, read anew from
    /// the preferences at each use.
    /// </summary>
    private static (int Theme, int Steps) Saved =>
        (Preferences.GetInt("CURRENT_BACKGROUND"), Preferences.GetInt("UNLOCK_STATUS"));

    [Fact]
    public void The_meter_fills_by_steps_and_a_theme_unlocks_when_the_last_fill_ends_and_shows_at_the_next_set_up()
    {
        using var game = new HeadlessHost(() => Build(hasMeter: true));
        game.Step();
        var manager = BackgroundManager.Instance;
        Assert.Equal(("0% completed", ThemeAt(1).icon), (manager.percentageBox?.Text, manager.imageFill?.Sprite));

        manager.UpdateBackgroundStatus(0);
        // This step has to wait: after 1.9 seconds the first one is saved alone, and by 3.9
        // seconds both are. Two of the 3 steps needed are 66.7 percent, shown as 66.
        manager.UpdateBackgroundStatus(2);
        game.Run(1.9f);
        Assert.Equal((0, 1), Saved);
        game.Run(2);
        Assert.Equal("66% completed", manager.percentageBox?.Text);

        manager.BuyNextBackground();
        // After 0.9 seconds the purchase has saved the full 3 steps, but theme 0 is still current.
        // The change to theme 1 falls within the next 0.3 seconds, when the fill ends.
        game.Run(0.9f);
        Assert.Equal((0, 3), Saved);
        game.Run(0.3f);
        Assert.Equal((1, 0), Saved);
        Assert.Equal(("100% completed", ThemeAt(0).material), (manager.percentageBox?.Text, manager.background.Material));

        Scenes.Load(0);
        game.Step();
        manager = BackgroundManager.Instance;
        Assert.Equal((ThemeAt(1).material, ThemeAt(1).texture), (manager.background.Material, manager.backgroundUI.Sprite));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Without_a_meter_a_step_counts_at_once_and_the_last_theme_leads_to_the_first()
    {
        using var game = new HeadlessHost(() => Build(hasMeter: false));
        game.Step();
        var manager = BackgroundManager.Instance;

        // No frame runs between these calls and the check, so nothing may wait for a fill. Two
        // purchases lead to theme 2, and the step counts although it is given 5.
        manager.BuyNextBackground();
        manager.BuyNextBackground();
        manager.UpdateBackgroundStatus(5);
        Assert.Equal((2, 1), Saved);

        manager.BuyNextBackground();
        Assert.Equal((0, 0), Saved);
    }

    [Theory]
    [InlineData(false, 1, 1, "33% completed")]
    [InlineData(true, 2, 0, "100% completed")]
    public void A_step_or_a_purchase_during_the_last_fill_goes_to_the_theme_after(bool buys, int theme, int steps, string text)
    {
        using var game = new HeadlessHost(() => Build(hasMeter: true));
        game.Step();
        var manager = BackgroundManager.Instance;
        manager.BuyNextBackground();
        // The fill is still running here, so what follows must count after the unlock. A step
        // leaves 1 of 3, or 33 percent, on theme 1; a purchase goes on to theme 2 with the steps
        // back at 0.
        game.Run(0.5f);

        if (buys)
            manager.BuyNextBackground();
        else
            manager.UpdateBackgroundStatus(0);
        game.Run(3);

        Assert.Equal(((theme, steps), text), (Saved, manager.percentageBox?.Text));
    }

    [Fact]
    public void A_theme_bought_just_before_leaving_the_scene_unlocks_at_the_next_set_up()
    {
        using var game = new HeadlessHost(() => Build(hasMeter: true));
        game.Step();
        BackgroundManager.Instance.BuyNextBackground();
        game.Run(0.5f);
        // The preferences now hold a full meter on the old theme, and the next set-up has to
        // finish the unlock from that.
        Assert.Equal((0, 3), Saved);

        Scenes.Load(0);
        game.Step();
        var manager = BackgroundManager.Instance;
        Assert.Equal(
            ((1, 0), ThemeAt(1).texture, ThemeAt(2).icon, "0% completed"),
            (Saved, manager.backgroundUI.Sprite, manager.imageFill?.Sprite, manager.percentageBox?.Text));

        manager.UpdateBackgroundStatus(0);
        game.Run(2);
        Assert.Equal((1, 1), Saved);
    }

    [Theory]
    [InlineData(3, -7, 0)]
    [InlineData(-2, int.MaxValue, 1)]
    public void Preferences_out_of_range_give_a_theme_of_the_list_and_a_meter_that_works(int index, int status, int theme)
    {
        using var game = new HeadlessHost(() =>
        {
            // Both values are written before Build, so the manager finds them when it is set up.
            // The index wraps round the list of 3: 3 becomes 0, and -2 becomes 1.
            Preferences.SetInt("CURRENT_BACKGROUND", index);
            Preferences.SetInt("UNLOCK_STATUS", status);
            Build(hasMeter: true);
        });
        game.Step();
        Assert.Same(ThemeAt(theme).material, BackgroundManager.Instance.background.Material);

        BackgroundManager.Instance.UpdateUnlockStatus();

        Assert.Equal((ThemeAt(theme + 1), 1), (BackgroundManager.Instance.NextBackground, Saved.Steps));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_schedule_adds_up_the_levels_and_starts_again_where_it_ends()
    {
        // Started with 0, the marks are 6, 11 and 21: levels 1 to 5 have theme 0, 6 to 10 theme 1
        // and 11 to 20 theme 2, while 21 is past the end.
        list.UpdateLevelsToChange(0);
        Assert.Equal((ThemeAt(0), 5, 6), list.GetCurrentBackground(5));
        Assert.Equal((ThemeAt(1), 5, 11), list.GetCurrentBackground(6));
        Assert.Null(list.GetCurrentBackground(21).background);
        Assert.Equal((ThemeAt(2), 21), list.GetNextBackground(6));
        Assert.All([11, 99], level => Assert.Equal((ThemeAt(0), 6), list.GetNextBackground(level)));

        // Starting from 21 renews the marks in place: 21 + 5 = 26, 26 + 5 = 31 and 31 + 10 = 41.
        list.UpdateLevelsToChange(21);
        Assert.Equal([26, 31, 41], list.backgrounds.Select(entry => entry.levelToChange));
    }

    private static Backgrounds Theme(int levels)
    {
        var picture = new Sprite { Page = new TexturePage("", 1, 1), Pixels = Rect.Unit, Size = Vector2.One };
        var theme = new Background { material = new Material { Sprite = picture }, texture = picture, icon = picture };
        return new Backgrounds { background = theme, numberOfLevels = levels };
    }

    private Background ThemeAt(int index) => list.backgrounds[index].background;

    private void Build(bool hasMeter)
    {
        var node = new Node("Themes").Sized(1, 1);
        // The initialiser runs first, so the renderer and the images are on the node before the
        // manager joins them. Without a meter its two fields stay null, which is why the tests
        // read them with a null check.
        node.Add(new BackgroundManager
        {
            bgList = list,
            levelsToUnlockBackground = 3,
            hasUnlockUI = hasMeter,
            background = node.Add<MaterialRenderer>(),
            backgroundUI = node.Add<Image>(),
            imageFill = hasMeter ? node.Add<Image>() : null,
            percentageBox = hasMeter ? node.Add<Label>() : null,
        });
    }
}
