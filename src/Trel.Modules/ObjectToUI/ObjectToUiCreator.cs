namespace Trel.ObjectToUI;

using Trel.Engine;

/// <summary>Launches flights from the world onto the canvas that it stands on.</summary>
public sealed class ObjectToUiCreator : SceneSingleton<ObjectToUiCreator>
{
    /// <summary>The flights that have not arrived.</summary>
    public readonly List<ObjectToUi> allObjectsToUi = [];

    public void CreateNewObject(ObjectToUi template, Vector3 worldPos, UiRect target, Action? endCallback = null)
    {
        var flight = template.Instantiate(Node);
        flight.Node.Position = Camera.Main.WorldToScreen(worldPos);
        flight.OnEndTravel += RemoveObject;
        allObjectsToUi.Add(flight);
        flight.StartMoving(target, endCallback);
    }

    public void RemoveObject(ObjectToUi finishedObject) => allObjectsToUi.Remove(finishedObject);

    /// <summary>Stops every flight. They stay listed, and on the screen.</summary>
    public void KillAll()
    {
        var flights = allObjectsToUi.DeepCopy();
        for (var i = flights.Count - 1; i >= 0; i--)
            flights[i].KillMovement();
    }
}
