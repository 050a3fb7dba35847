/*
 * Tests how worlds are generated from a config, how buildings are constructed, saved and offered,
 * and how raids take them down. Each test gets its own headless host, canvas and two-world
 * manager, because xUnit creates the class anew per test, and Dispose ends the host. The tests act
 * through GenerateWorld, ConstructBuilding, clicks and key presses, then read back node states,
 * log lines and saved preferences. The World, Building and Slot helpers supply the config and its
 * templates.
 */
namespace Trel.Modules.Tests.MetaWorld;

using Trel.Economy;
using Trel.Engine;
using Trel.Framework.Tests;
using Trel.MetaWorld;
using Trel.Names;

public sealed class MetaWorldTests : IDisposable
{
    /// <summary>
    /// Must match the JSON served below and stay in alphabetical order, because drawn names are
    /// sorted before they are compared with it.
    /// </summary>
    private static readonly string[] Names = ["Ann", "Bo", "Cy"];

    /// <summary>
    /// Field initializers run in textual order, so the host is started before the canvas and the
    /// manager below are created.
    /// </summary>
    private readonly HeadlessHost game = new TestMode
    {
        Currencies = [new() { currency = Currency.Shield, startingAmount = 1 }],
        Resources = new()
        {
            [NameUtils.ResourcePath] = () => new TextAsset { Text = """{"names":["Ann","Bo","Cy"]}""" },
            [PlayerIcons.ResourcePath] = () => new PlayerIcons
            {
                MaleIcons = [new Sprite { Page = new("", 1, 1), Pixels = Rect.Unit, Size = Vector2.One }],
            },
        },
    }.Start();

    private readonly Node ground = Canvas.OnScreen("Ground").Node;

    private readonly MetaWorldManager manager = new Node("Worlds").Add(new MetaWorldManager
    {
        WorldConfig = new() { Name = "Atlas", worlds = [World("First", slots: 4), World("Last", slots: 4)] },
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void Building_is_saved_counted_once_and_followed_by_the_cheapest_offer()
    {
        var world = manager.GenerateWorld(ground, WorldState.Player);
        var counter = ground.Add(new MetaBuildingsCounter { counterText = ground.Add<Label>() });
        counter.Init(world);
        List<int> offered = [];
        // Subscribed after GenerateWorld has returned, so an offer raised inside that call is not
        // recorded.
        world.Buildings.ForEach(slot => slot.OnBuildingChosen += _ => offered.Add(slot.Id));
        game.Step();
        Assert.Equal("0/4", counter.counterText.Text);

        game.Click(world.Buildings[3].Node);
        world.ConstructBuilding(world.Buildings[3].Data);
        // The repeated call must change nothing. With slot 3 built, the remaining costs are 30, 20
        // and 20, and the tie goes to the lower slot, 1.
        world.ConstructBuilding(world.Buildings[3].Data);
        Assert.Equal([3, 1], offered);
        Assert.Equal(("1/4", 1), (counter.counterText.Text, Preferences.GetInt("PLAYER_WORLD_0_3")));

        // Without an argument the first empty slot is built, here 0 although it costs the most,
        // and no offer follows.
        world.ConstructBuilding();
        Assert.Equal([3, 1], offered);
        var again = manager.GenerateWorld(ground, WorldState.Player);
        Assert.Equal([0, 3], again.ActiveBuildings.Select(slot => slot.Id));
        Assert.All(again.Buildings, slot =>
            Assert.Equal((slot.State, !slot.State), (slot.prefab.IsActive, slot.ChooseToBuyButton.IsActive)));

        again.ConstructBuilding();
        Assert.False(again.IsFull());
        again.ConstructBuilding();
        Assert.True(again.IsFull());
    }

    [Fact]
    public void A_player_past_the_last_world_builds_in_the_last()
    {
        PreferenceSaves.SetCurrentWorld(1);
        // Without an argument the saved index moves on by one, to 2. Only worlds 0 and 1 exist, so
        // the config and the building's save key use 1 while the saved index stays 2.
        PreferenceSaves.SetCurrentWorld();

        manager.GenerateWorld(ground, WorldState.Player).ConstructBuilding();

        Assert.Equal((2, "Last"), (Preferences.GetInt("CURRENT_WORLD"), manager.CurrentWorldConfig?.Name));
        Assert.Equal(1, Preferences.GetInt("PLAYER_WORLD_1_0"));
        // The upper bound is exclusive: a range of 5 to 7 yields 5 and 6.
        Assert.Equal([5, 6], Enumerable.Range(0, 50).Select(_ => manager.Reward).Distinct().Order());
    }

    [Fact]
    public void A_rival_stands_two_or_three_buildings_takes_one_attack_and_saves_nothing()
    {
        HashSet<(int Standing, bool Survived)> outcomes = [];
        for (var raid = 0; raid < 40; raid++)
        {
            var world = manager.GenerateWorld(ground, WorldState.Attack);
            Assert.Contains(world.Owner?.Name, Names);
            Assert.Equal(world.ActiveBuildings, world.Buildings.Where(slot => slot.ManualAttackButton.IsActive));

            var target = world.ActiveBuildings[^1];
            game.ClearLog();
            game.Click(target.Node);

            Assert.DoesNotContain(world.Buildings, slot => slot.ManualAttackButton.IsActive);
            Assert.Equal(target.State, game.Lines.Any(line => line.Text == "ENEMY DEFENDED"));
            Assert.False(Preferences.Has($"PLAYER_WORLD_0_{target.Id}"));
            outcomes.Add((world.ActiveBuildings.Count, target.State));
            world.Close();
            game.Step();
        }

        // The count is read after the hit, yet fallen and surviving targets both show 2 and 3, so
        // a fallen building stays in ActiveBuildings. Forty rounds give the random draws room to
        // produce all four pairs.
        Assert.Equal([(2, false), (2, true), (3, false), (3, true)], outcomes.Order());
    }

    [Fact]
    public void A_raid_on_the_player_costs_a_shield_and_then_a_building_at_a_time()
    {
        PreferenceSaves.SavePlayerWorldBuilding(0, 1, true);
        PreferenceSaves.SavePlayerWorldBuilding(0, 3, true);

        // The first raid uses up the single shield and leaves both buildings, the next two take
        // one each, and the fourth finds nothing and must not log an error.
        foreach (var standing in (int[])[2, 1, 0, 0])
        {
            game.Press(Key.F);
            Assert.Equal(standing, Enumerable.Range(0, 4).Count(slot => PreferenceSaves.GetPlayerWorldBuilding(0, slot)));
        }

        Assert.Equal(0, CurrencyManager.Instance.GetAmountOf(Currency.Shield));
        Assert.Single(game.Lines, new LogLine(LogLevel.Warning, "SHIELD ACTIVATED!"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// With no worlds the message starts with the config's name, otherwise with the world's. Five
    /// slots exceed the four building entries, and two slots are too few for a rival, who may have
    /// three buildings.
    /// </summary>
    [Theory]
    [InlineData(0, WorldState.Player, "Atlas")]
    [InlineData(5, WorldState.Player, "Odd")]
    [InlineData(2, WorldState.Attack, "Odd")]
    public void An_unplayable_world_is_refused_by_name_before_anything_is_placed(int slots, WorldState state, string name)
    {
        manager.Config.worlds = slots == 0 ? [] : [World("Odd", slots)];

        Assert.StartsWith(name, Assert.Throws<InvalidOperationException>(() => manager.GenerateWorld(ground, state)).Message);
        Assert.Empty(ground.Children);
    }

    [Fact]
    public void Names_are_drawn_without_repeats_and_never_more_than_there_are()
    {
        Assert.Equal(Names, NameUtils.GetRandomNames(3).Order());
        Assert.Throws<InvalidOperationException>(() => NameUtils.GetRandomNames(4));
        // Drawing must leave the shared list complete and in its order.
        Assert.Equal(Names, NameUtils.CurrentNamesList.names);
    }

    private static MetaWorld World(string name, int slots) => new()
    {
        Name = name,
        minReward = 5,
        maxReward = 7,
        buildingData = [Building(30), Building(20), Building(20), Building(10)],
        controller = Template.Of(() =>
        {
            var node = new Node(name).Stretched();
            return node.Add(new MetaWorldController
            {
                Buildings = [.. Enumerable.Range(0, slots).Select(i => Slot(node.Child("Slot").At(0, 220 * i)))],
            });
        }),
    };

    private static MetaWorldBuildingData Building(int cost) =>
        new() { cost = cost, prefab = Template.Of(() => new Node("Building").Add<AnimatedGameObject>()) };

    private static MetaWorldBuilding Slot(Node node)
    {
        var (attack, choose) = (node.Child("Attack"), node.Child("Choose"));
        var looks = choose.WithLooks().Require<MultipleImageButton>();
        looks.SetState(false);
        // Both buttons start hidden, so one that a test finds active was switched on by the
        // module.
        attack.Active = choose.Active = false;
        return node.Add(new MetaWorldBuilding
        {
            ManualAttackButton = attack.AddButton(),
            ChooseToBuyButton = choose.Add(new IconSelectionButton { Button = looks }),
        });
    }
}
