/*
 * Tests objects that fly from a world position to a UI target, from launch to arrival or to being
 * killed. Launch starts a flight through the creator, whose hooks write to the shared heard list,
 * so the tests can check both position and event order.
 */
namespace Trel.Modules.Tests.ObjectToUI;

using Trel.Engine;
using Trel.ObjectToUI;

public sealed class FlightTests : IDisposable
{
    private readonly HeadlessHost game = new(() => new Node("Camera").Add<Camera>());
    private readonly List<string> heard = [];
    private readonly ObjectToUiCreator creator = Canvas.OnScreen("Hud").Node.Add<ObjectToUiCreator>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flight_curves_to_where_its_target_was_and_then_reports()
    {
        var (flight, target) = Launch();
        // Moving the target after launch must not bend the flight, which still ends at the offset
        // (400, 800).
        target.LocalPosition = Vector3.Zero;

        game.Run(0.5f);
        // Halfway through, X is linear at 400 × 0.5 = 200, while the InQuad ease puts Y at 800 ×
        // 0.5² = 200.
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2 + new Vector2(200, 200), flight.Position.XY()), tolerance: 1);

        game.Run(0.6f);
        Assert.Equal(Screen.Size / 2 + new Vector2(400, 800), flight.Position.XY());
        Assert.Equal(["Start", "Callback", "End"], heard);
        Assert.Empty(creator.allObjectsToUi);
    }

    [Fact]
    public void Killed_flights_stay_listed_where_they_are_and_never_arrive()
    {
        Node[] flights = [Launch().Flight, Launch().Flight];
        game.Run(0.5f);
        var place = flights[0].Position;

        creator.KillAll();
        game.Run(1);

        Assert.All(flights, flight => Assert.Equal(place, flight.Position));
        Assert.Equal(["Start", "Start"], heard);
        Assert.Equal(2, creator.allObjectsToUi.Count);
    }

    private (Node Flight, Node Target) Launch()
    {
        var target = creator.Node.Child("Target").At(400, 800);
        var template = Template.Of(() => new Node("Coin").Sized(50, 50).Add(new ObjectToUi
        {
            settings = new ObjectToUiSettings { yEase = Ease.InQuad },
            OnStartTravel = _ => heard.Add("Start"),
            OnEndTravel = _ => heard.Add("End"),
        }));
        creator.CreateNewObject(template, Vector3.Zero, target.Require<UiRect>(), () => heard.Add("Callback"));
        // Relies on the creator appending the new flight to the end of its list.
        return (creator.allObjectsToUi[^1].Node, target);
    }
}
