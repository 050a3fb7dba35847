namespace Trel.MetaWorld;

using Trel.Economy;
using Trel.Engine;

/// <summary>A world on show: the player's, to be built up, or a rival's, which takes one attack.</summary>
public sealed class MetaWorldController : Component
{
    internal const int MostRivalBuildings = 3;
    private const int FewestRivalBuildings = 2;

    /// <summary>The slots, in the order of their ids until a rival's world shuffles them.</summary>
    public List<MetaWorldBuilding> Buildings = [];
    public bool PlayerWorld;

    /// <summary>None in the player's own world.</summary>
    public Character? Owner;
    public List<MetaWorldBuilding> ActiveBuildings = [];
    public int WorldId;
    public Action? OnPlayerBuildingBuilt;

    /// <summary>Whether the player holds a shield; for a rival, a new toss of a coin.</summary>
    public bool HasDefense => PlayerWorld ? CurrencyManager.Instance.CanSpend(Currency.Shield, 1) : Rng.Value > 0.5f;

    public void GenerateWorld(bool playerWorld, List<MetaWorldBuildingData> BuildingData)
    {
        (PlayerWorld, ActiveBuildings) = (playerWorld, []);
        for (var i = 0; i < Buildings.Count; i++)
            Buildings[i].Setup(this, BuildingData[i], i);

        if (playerWorld)
            GeneratePlayerWorld();
        else
            GenerateRandom();
    }

    public void GeneratePlayerWorld()
    {
        foreach (var (id, slot) in Buildings.Index())
        {
            slot.SetState(PreferenceSaves.GetPlayerWorldBuilding(WorldId, id));
            if (slot.State)
                ActiveBuildings.Add(slot);
            else
                slot.SetChooseToBuy();
        }
    }

    public void GenerateRandom()
    {
        Owner = new Character();
        var standing = Rng.Between(FewestRivalBuildings, MostRivalBuildings);
        Buildings.Shuffle();
        foreach (var slot in Buildings)
            slot.SetState(false);

        foreach (var slot in Buildings.Take(standing))
        {
            slot.SetState(true);
            slot.SetManualAttack();
            slot.OnPlayerAttack += PlayerTriedAttack;
            ActiveBuildings.Add(slot);
        }
    }

    /// <summary>Builds on the empty slot that has that data, and offers the cheapest that is left.</summary>
    public void ConstructBuilding(MetaWorldBuildingData data)
    {
        if (Buildings.Find(candidate => candidate.Data == data && !candidate.State) is not { } slot)
            return;

        slot.Build();
        SelectCheapestBuilding();
        CountAsBuilt(slot);
    }

    /// <summary>Builds on the first empty slot, and offers nothing.</summary>
    public void ConstructBuilding()
    {
        if (Buildings.Find(static candidate => !candidate.State) is not { } slot)
            return;

        slot.Build();
        CountAsBuilt(slot);
    }

    public void SelectCheapestBuilding() =>
        Buildings.Where(static slot => !slot.State).MinBy(static slot => slot.Data.cost)?.BuildingChosen();

    public bool IsFull() => Buildings.TrueForAll(static slot => slot.State);

    public void PlayerTriedAttack()
    {
        foreach (var slot in Buildings)
            slot.DisableAttack();
    }

    public void Close() => Node.Destroy();

    private void CountAsBuilt(MetaWorldBuilding slot)
    {
        ActiveBuildings.Add(slot);
        OnPlayerBuildingBuilt?.Invoke();
    }
}
