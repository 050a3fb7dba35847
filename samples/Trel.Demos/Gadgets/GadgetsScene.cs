/*
 * Lays out five cards, each with its own small module, and connects them through shared services.
 * The timer card drives the game state, which in turn decides whether the timer runs and which of
 * its buttons shows. The treasure card sends coins to the purse, and the powerup card spends them.
 * The pool card stands alone: a bubble's Active flag is its only record of being in use.
 */
namespace Trel.Demos.Gadgets;

using Trel.Economy;
using Trel.Engine;
using Trel.GameState;
using Trel.ObjectPool;
using Trel.ObjectToUI;
using Trel.Orin.Content;
using Trel.Timer;

/// <summary>The small modules, each on a card.</summary>
internal static class GadgetsScene
{
    /// <summary>
    /// One coin lifts the starting 20 to 30, just the price of a bomb.
    /// </summary>
    private const int CoinWorth = 10;

    public static Demo Demo { get; } = new("gadgets", "A countdown, a state machine, flights, a pool and powerups.", Build)
    {
        Currencies =
        [
            new() { currency = Currency.Coins, startingAmount = 20 },
            new() { currency = Currency.Bomb, startingAmount = 2 },
            new() { currency = Currency.SpikeBall },
            new() { currency = Currency.Shield },
        ],
    };

    private static void Build()
    {
        var hud = DemoStage.Build("Gadgets", "Try each card. Tap the treasure for coins,\nand spend them on powerups.", 3);
        // Built before the treasure card, which needs its rectangle as the target of the flights.
        var purse = hud.Child("Purse").At(15, 700).CurrencyPlate(Currency.Coins);
        BuildTimer(Place("Timer", -255, 390).Card("Countdown"));
        TrafficLight.Build(Place("Light", 255, 390).Card("State machine"));
        BuildTreasure(Place("Treasure", -255, -90), purse.Require<UiRect>());
        BuildPool(Place("Pool", 255, -90).Card("Pool"));
        DemoPowerup.BuildShop(hud.Child("Shop").Sized(1000, 380).At(0, -530).Card("Powerups"));
        // The treasure's click uses ObjectToUiCreator.Instance, so this must exist before the
        // first click.
        hud.Child("Flights").Add<ObjectToUiCreator>();

        Node Place(string name, float x, float y) => hud.Child(name).Sized(490, 460).At(x, y);
    }

    private static void BuildTimer(Node card)
    {
        var timer = card.Add(new TimerController { statesWithTimerEnabled = GameState.Play });
        // Waits for the first frame to set the time and enter Play, the only state in which this
        // timer counts.
        card.OnFirstFrame(() =>
        {
            timer.SetupTimer(startTime: 20, lowTimerThreshold: 6);
            Enter(GameState.Play);
        });

        // The scale ends at 1, where it began, so the loop is smooth. The colour track has a
        // single key, so the text stays red throughout.
        var throb = new AnimationClip(
            Track.Scale("", (0, 1), (0.12f, 1.15f, Ease.OutQuad), (0.5f, 1)), Track.Color("", (0, Palette.Red.Base)))
        { Loops = true };
        var time = card.Child("Time").At(0, 40).Title("", 150).Node;
        // The condition's name must match the string given to TimerDisplay below, or the throb
        // would not start.
        var graph = new AnimationGraph(new AnimationLayer("Calm").State("Low", throb).While("Low", from: "Calm", to: "Low"));
        time.Add(new TimerDisplay { anim = time.Add(new Animator(graph)), lowTimerBoolString = "Low" });

        Place("More time", -145).IconButton("plus", Palette.Green, () => timer.AddTime(10));
        // Entering Play as well lets a restart from pause run at once and brings the pause button
        // back.
        Place("Restart", 145).IconButton("restart", Palette.Blue, () =>
        {
            timer.ResetTimer(enabledState: true);
            Enter(GameState.Play);
        });

        // Pause and Resume share one spot, and the controller below shows the one that fits the
        // state. Resume starts hidden to agree with the first state, Play.
        var pause = Place("Pause", 0).IconButton("pause", Palette.Purple, static () => Enter(GameState.Pause));
        var resume = Place("Resume", 0).IconButton("play", Palette.Purple, static () => Enter(GameState.Play));
        resume.Node.Active = false;
        card.Add(new GameStateObjectsController
        {
            AllLinks =
            [
                new() { TargetState = GameState.Play, RespectiveObjects = [pause.Node] },
                new() { TargetState = GameState.Pause, RespectiveObjects = [resume.Node] },
            ],
        });

        Node Place(string name, float x) => card.Child(name).Sized(128, 128).At(x, -135);

        static void Enter(GameState state) => GameStateProvider.Instance.ChangeGameState(state);
    }

    private static void BuildTreasure(Node card, UiRect purse)
    {
        // The two axes ease differently, so the coin flies in a curve instead of a straight line.
        var settings = new ObjectToUiSettings { moveDuration = 0.7f, xEase = Ease.OutQuad, yEase = Ease.InBack };
        var coin = Template.Of(() => new Node("Flying coin").Sized(96, 96).Picture("coin").Node
            .Add(new ObjectToUi { settings = settings, OnEndTravel = static landed => landed.Node.Destroy() }));

        var pile = card.Card("Flight to the UI").Child("Pile").At(0, -30).Plate("coin-pile").Node;
        pile.Add<Button>().Action = () =>
        {
            DemoStage.Play("click");
            // The money is added in the callback given to the flight, not by the click itself. The
            // click's screen position is turned into a world position for the start.
            ObjectToUiCreator.Instance.CreateNewObject(coin, Camera.Main.ScreenToWorld(Pointer.Position), purse, static () =>
            {
                DemoStage.Play("coin");
                CurrencyManager.Instance.AddCurrency(Currency.Coins, CoinWorth);
            });
        };
    }

    private static void BuildPool(Node card)
    {
        var settings = new ObjectPoolSettings { prefab = Template.Of(BuildBubble), amount = 5 };
        var pool = card.Child("Bubbles").At(0, -60).Add(new ObjectPooler { generateOnAwake = true, targetSettings = settings });
        var blow = card.Child("Blow").Sized(400, 128).At(0, -135).TextButton("", Palette.Blue, textSize: 50, action: () =>
        {
            // With no copy to hand out, the click does nothing.
            if (pool.GetObject() is not { } bubble)
                return;

            // Each copy has its own column: indexes 0 to 4 give -168 to 168 in steps of 84, the
            // width of a bubble. The 2 is the middle of five, so it must change with the pool's
            // amount. Setting y to 0 undoes the last rise.
            var x = 84 * (pool.allObjects.IndexOf(bubble) - 2);
            (bubble.LocalPosition, bubble.Active) = (new Vector3(x, 0, 0), true);
            // Switching the bubble off after its three-second rise is what makes it free again.
            bubble.MoveLocalTo(Axis.Y, 170, 3).OnComplete(() =>
            {
                bubble.Active = false;
                DemoStage.Play("pop");
            });
        });
        // Checked each frame, since copies become free when their rise ends and not on a click.
        card.EveryFrame(() => blow.Interactable = Free() > 0);
        blow.FaceOf().Require<Label>().Follow(Free, static free => $"Blow ({free} free)");

        // Counts the inactive copies; both the button's state and its label depend on it.
        int Free()
        {
            var free = 0;
            foreach (var copy in pool.allObjects.AsSpan())
                free += copy.Active ? 0 : 1;
            return free;
        }
    }

    /// <summary>
    /// Made inactive, so a new copy counts as free from the start.
    /// </summary>
    private static Node BuildBubble() => new Node("Bubble") { Active = false }.Sized(84, 84).Picture("mini-bubble").Node;
}
