namespace Trel.Benchmarks;

using Trel.Engine;
using Trel.GameState;
using Trel.Orin;
using Trel.Orin.Content;

/// <summary>The level that is measured, which the shipped ones cannot change, and a player who taps it twice a second.</summary>
internal sealed class BusyBoard(int seed)
{
    public const int FramesBetweenTaps = 30;

    private const int MostTries = 100;

    private readonly Random random = new(seed);
    private int taps;

    public static bool IsInPlay =>
        Scenes.FindFirst<OrinLevelManager>() is not null && GameStateProvider.Instance.CurrentState == GameState.Play;

    public static int Holders => StagesController.Instance.currentStage.GetAllPieceHoldersInside().Count;

    public static App CreateApp() => OrinApp.Create(ContentFolder.At(Path.Combine(AppContext.BaseDirectory, "board")));

    /// <summary>Clicks a random holder in view. It allocates nothing, and so is no part of what is counted.</summary>
    public void Tap(InputQueue input)
    {
        taps++;
        for (var tries = 0; tries < MostTries; tries++)
        {
            var point = Screen.Bounds.At(new Vector2(random.NextSingle(), 0.7f * random.NextSingle()));
            var shape = Physics.OverlapPoint(Camera.Main.ScreenToWorld(point).XY(), PlayerInputSystem.Instance.targetLayers);
            if (shape?.Node.Get<PieceHolder>() is not { CanCompare: true })
                continue;
            input.MovePointer(point);
            input.SetButton(PointerButton.Primary, down: true);
            input.SetButton(PointerButton.Primary, down: false);
            return;
        }
    }

    /// <summary>A board that had stopped answering would make every figure look good.</summary>
    public void CheckWasPlayed()
    {
        var moves = OrinLevelManager.Current.movesMade;
        if (!IsInPlay || moves < 0.8 * taps)
            throw new InvalidOperationException($"The board was not in busy play: {taps} taps made {moves} moves.");
    }
}
