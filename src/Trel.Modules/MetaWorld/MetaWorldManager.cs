namespace Trel.MetaWorld;

using Trel.Economy;
using Trel.Engine;

/// <summary>Generates the player's world, or a rival's after the same pattern.</summary>
public sealed class MetaWorldManager : PersistentSingleton<MetaWorldManager>
{
    public required MetaWorldConfig WorldConfig;
    public MetaWorldController? CurrentWorldController;
    public MetaWorld? CurrentWorldConfig;

    /// <summary>The saved count, which goes on past the last world.</summary>
    public int CurrentWorldId => PreferenceSaves.GetCurrentWorld(0);

    public MetaWorldConfig Config => WorldConfig;

    /// <summary>A new draw of what a raid is worth. Paying it is left to the screen.</summary>
    public int Reward => PlayedWorld.minReward + Rng.Index(Math.Max(0, PlayedWorld.maxReward - PlayedWorld.minReward));

    /// <summary>A player who is past the last world stays in it.</summary>
    private int PlayedWorldId => WorldConfig.worlds.Count > 0
        ? Math.Clamp(CurrentWorldId, 0, WorldConfig.worlds.Count - 1)
        : throw new InvalidOperationException($"{WorldConfig} has no worlds.");

    private MetaWorld PlayedWorld => WorldConfig.worlds[PlayedWorldId];

    public MetaWorldController GenerateWorld(Node root, WorldState state)
    {
        RefuseUnplayable(PlayedWorld, state);
        CurrentWorldConfig = PlayedWorld;
        var world = CurrentWorldConfig.controller.Instantiate(root);

        // An instance comes from its recipe, and knows nothing of the id that its template was given.
        world.WorldId = PlayedWorldId;
        world.GenerateWorld(state == WorldState.Player, CurrentWorldConfig.buildingData);
        return CurrentWorldController = world;
    }

    /// <summary>Raids the player's saved world, which costs a shield or else a building. The one on show is untouched.</summary>
    public void GetAttacked()
    {
        if (CurrencyManager.Instance.CanSpend(Currency.Shield, 1))
        {
            CurrencyManager.Instance.SpendCurrency(Currency.Shield, 1);
            Log.Warning("SHIELD ACTIVATED!");
            return;
        }

        var built = Enumerable.Range(0, PlayedWorld.buildingData.Count)
            .Where(slot => PreferenceSaves.GetPlayerWorldBuilding(PlayedWorldId, slot))
            .ToList();
        if (built.Count > 0)
            PreferenceSaves.SavePlayerWorldBuilding(PlayedWorldId, built.RandomValue(), false);
    }

    protected override void OnFirstFrame() => WorldConfig.SetupIds();

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.F))
            GetAttacked();
    }

    private static void RefuseUnplayable(MetaWorld world, WorldState state)
    {
        var slots = world.controller.Buildings.Count;
        if (world.buildingData.Count < slots)
            throw new InvalidOperationException($"{world} has {slots} slots, but buildings for {world.buildingData.Count}.");
        if (state == WorldState.Attack && slots < MetaWorldController.MostRivalBuildings)
            throw new InvalidOperationException($"{world} has {slots} slots, which is too few for a rival's world.");
    }
}
