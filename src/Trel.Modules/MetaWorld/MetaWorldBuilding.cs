namespace Trel.MetaWorld;

using Trel.Engine;

/// <summary>One slot of a world. Its recipe leaves both buttons hidden, and the world shows the one that applies.</summary>
public sealed class MetaWorldBuilding : Component
{
    public MetaBuildingSettings? settings;
    public required Button ManualAttackButton;
    public required IconSelectionButton ChooseToBuyButton;
    public MetaWorldBuildingData Data = null!;

    /// <summary>Whether it is built.</summary>
    public bool State;
    public int Id;

    /// <summary>The building itself, which shows while the slot is built.</summary>
    public AnimatedGameObject prefab = null!;
    public MetaWorldController controller = null!;

    /// <summary>For the screen that offers the purchase.</summary>
    public Action<MetaWorldBuildingData>? OnBuildingChosen;
    public Action? OnPlayerAttack;

    public void Setup(MetaWorldController controller, MetaWorldBuildingData data, int id)
    {
        (this.controller, Data, Id) = (controller, data, id);
        ChooseToBuyButton.Setup(data.icon);
        prefab = data.prefab.Instantiate(Node);
        prefab.Node.LocalPosition = Vector3.Zero;
    }

    public void SetState(bool state) => prefab.Node.Active = State = state;

    public void SetManualAttack()
    {
        ManualAttackButton.Node.Active = true;
        ManualAttackButton.Clicked += CheckForDefense;
    }

    public void DisableAttack() => ManualAttackButton.Node.Active = false;

    public void SetChooseToBuy()
    {
        ChooseToBuyButton.Node.Active = true;
        ChooseToBuyButton.Button.GetStateButton(ButtonState.Inactive)?.OnClick += BuildingChosen;
    }

    public void BuildingChosen()
    {
        ChooseToBuyButton.SetSelection(true);
        OnBuildingChosen?.Invoke(Data);
    }

    /// <summary>Puts the building up, and saves that at once.</summary>
    public void Build()
    {
        SetState(true);
        ChooseToBuyButton.Node.Active = false;
        PreferenceSaves.SavePlayerWorldBuilding(controller.WorldId, Id, true);
    }

    /// <summary>Takes an attack.</summary>
    public void CheckForDefense()
    {
        OnPlayerAttack?.Invoke();
        if (controller.HasDefense)
            Defend();
        else
            Destroy();
    }

    private static void Defend() => Log.Info("ENEMY DEFENDED");

    private void Destroy()
    {
        SetState(false);
        DisableAttack();
    }
}
