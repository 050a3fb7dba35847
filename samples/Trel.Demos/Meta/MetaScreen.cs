/*
 * Runs a screen over one generated world at a time: the player's own, where buildings are bought,
 * or another's, where a building is attacked for coins. GoHome and Raid both go through Show,
 * which closes the old world, generates the next and sets the buttons. They then hook their
 * handlers to the new world's slots, so a slot is never wired before its world exists.
 */
namespace Trel.Demos.Meta;

using Trel.Economy;
using Trel.Economy.Buttons;
using Trel.Engine;
using Trel.MetaWorld;

/// <summary>The screen that the meta world leaves to a game: it sells the buildings and pays for raids.</summary>
internal sealed class MetaScreen : Component
{
    public required Node ground;
    public required MetaBuildingsCounter counter;
    public required Label owner;
    public required Image portrait;
    public required Label news;
    public required CurrencyButton build;
    public required Button next;
    public required Button raid;
    public required Button home;
    /// <summary>
    /// Carries the building from Offer to BuildChosen, and stays null until a slot has raised its
    /// choice.
    /// </summary>
    private MetaWorldBuildingData? chosen;

    private static MetaWorldManager Manager => MetaWorldManager.Instance;

    private static MetaWorldController? World => Manager.CurrentWorldController;

    public void GoHome()
    {
        var world = Show(WorldState.Player);
        (owner.Text, news.Text) = (Manager.CurrentWorldConfig?.WorldName ?? "", "");
        // The handlers go on before the cheapest building is selected, so that a choice raised by
        // that call already reaches Offer and sets the price.
        foreach (var slot in world.Buildings)
            slot.OnBuildingChosen += Offer;
        world.SelectCheapestBuilding();
    }

    public void Raid()
    {
        var world = Show(WorldState.Attack);
        (owner.Text, portrait.Sprite) = ($"{world.Owner?.Name}'s world", world.Owner?.Icon);
        news.Text = "You have one shot. Pick a target!";
        // The loop variable is new for each pass, so each button settles its own building.
        foreach (var slot in world.ActiveBuildings)
            slot.ManualAttackButton.Clicked += () => Settle(slot);
    }

    public void BuildChosen()
    {
        // Without a world or an offer there is nothing to build. After a purchase the buttons are
        // set again, because the last plot filled swaps Build for Next.
        if (World is not { } world || chosen is null)
            return;

        world.ConstructBuilding(chosen);
        ShowButtons(world);
    }

    public void MoveOn()
    {
        PreferenceSaves.SetCurrentWorld();
        GoHome();
    }

    protected override void OnFirstFrame() => GoHome();

    // The manager has raided the saved world by now, and only a world that is generated anew shows what that cost.
    protected override void OnLateFrame()
    {
        // The count is taken by the pattern before GoHome replaces the world: 3 before and 2 after
        // reports a lost monument, 3 and 3 does not. The news is written last because GoHome
        // blanks it.
        if (!Keyboard.WentDown(Key.F) || World is not { PlayerWorld: true, ActiveBuildings.Count: var before })
            return;

        GoHome();
        news.Text = World?.ActiveBuildings.Count < before ? "Raiders knocked a monument down!" : "The raiders left empty-handed.";
    }

    private MetaWorldController Show(WorldState state)
    {
        World?.Close();
        var world = Manager.GenerateWorld(ground, state);
        counter.Init(world);
        ShowButtons(world);
        return world;
    }

    private void ShowButtons(MetaWorldController world)
    {
        // World ids are compared from zero: with two worlds, id 1 is the last, and Next then shows
        // but cannot be pressed.
        var isLast = world.WorldId == Manager.Config.worlds.Count - 1;
        build.Node.Active = world.PlayerWorld && !world.IsFull();
        next.Node.Active = world.PlayerWorld && world.IsFull();
        next.Interactable = !isLast;
        raid.Node.Active = world.PlayerWorld;
        home.Node.Active = portrait.Node.Active = !world.PlayerWorld;
        if (world.IsFull())
            news.Text = "This world is complete!";
    }

    private void Offer(MetaWorldBuildingData data)
    {
        (chosen, news.Text) = (data, $"Next: {data.Name}");
        build.SetPrice(data.cost);
    }

    /// <summary>
    /// A true State means that the target is shielded, which ends the raid without pay.
    /// </summary>
    private void Settle(MetaWorldBuilding target)
    {
        DemoStage.Play(target.State ? "bouncy" : "lock-break");
        if (target.State)
        {
            news.Text = "Blocked by a shield!";
            return;
        }

        // Read once, so that the sum paid and the sum shown are the same.
        var reward = Manager.Reward;
        CurrencyManager.Instance.AddCurrency(Currency.Coins, reward);
        news.Text = $"A hit! You carry off {reward} coins.";
    }
}
