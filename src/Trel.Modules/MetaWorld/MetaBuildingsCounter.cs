/*
 * Writes built/total into a label, such as "2/5", at Init and again whenever the controller
 * reports a new building.
 */
using Trel.Engine;
using Trel.MetaWorld;

/// <summary>Shows how many of a world's slots are built.</summary>
public sealed class MetaBuildingsCounter : Component
{
    public required Label counterText;
    public MetaWorldController? Controller;

    /// <summary>
    /// Call this after GenerateWorld, which fills ActiveBuildings without raising the event.
    /// </summary>
    public void Init(MetaWorldController controller)
    {
        Controller = controller;
        controller.OnPlayerBuildingBuilt += UpdateCounter;
        UpdateCounter();
    }

    public void UpdateCounter()
    {
        if (Controller is not null)
            counterText.Text = $"{Controller.ActiveBuildings.Count}/{Controller.Buildings.Count}";
    }
}
