/*
 * Runs each recipe to synthesise a track and writes it to a WAV file named after the recipe, so a
 * further sound takes one more entry in the table.
 */
namespace Trel.Bake.Sound;

/// <summary>Synthesises every sound of the game into a folder of WAV files.</summary>
public static class SoundBaker
{
    private static readonly (string Name, Func<Track> Make)[] Recipes =
    [
        ("music", Music.Compose),
        ("pop", Effects.Pop),
        ("lock-progress", Effects.LockProgress),
        ("lock-break", Effects.LockBreak),
        ("locked-bubble-break", Effects.LockedBubbleBreak),
        ("win", Effects.Win),
        ("lose", Effects.Lose),
        ("revive-shown", Effects.ReviveShown),
        ("stage-completed", Effects.StageCompleted),
        ("bouncy", Effects.Bouncy),
        ("click", Effects.Click),
        ("coin", Effects.Coin),
    ];

    public static void Bake(string outputFolder)
    {
        Directory.CreateDirectory(outputFolder);
        // Recipes run in parallel, so they must share no mutable state, and two with the same name
        // would write to one file.
        Parallel.ForEach(Recipes, recipe => Wav.Write(recipe.Make(), Path.Combine(outputFolder, $"{recipe.Name}.wav")));
    }
}
