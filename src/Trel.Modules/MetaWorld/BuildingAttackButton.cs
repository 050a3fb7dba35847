using Trel.Engine;

/// <summary>Marks the button that attacks a building. The slot gives it its action.</summary>
public sealed class BuildingAttackButton : Component;
