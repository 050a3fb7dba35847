namespace Trel.Orin;

using System.Globalization;
using Trel.Engine;
using Trel.Feedbacks;
using Trel.GameState;

/// <summary>The tags by which the board's objects know each other.</summary>
public static class Tags
{
    public const string PieceHolder = "PieceHolder";
    public const string Chain = "Chain";
}

/// <summary>What the rules say again and again.</summary>
internal static class Shorthand
{
    /// <summary>How long a one-shot effect is given to play out, in seconds.</summary>
    public const float EffectLife = 2;

    public static bool IsPlaying => GameStateProvider.Instance.CurrentState == GameState.Play;

    /// <summary>
    /// Plays a one-shot effect where a node stands, if there is one to play: from the scene's feedback pool if it is a
    /// feedback, or else made for the moment.
    /// </summary>
    public static void PlayEffect(this Node place, Node? effect)
    {
        if (effect?.Get<Feedback>() is { } feedback)
            FeedbacksFactory.Instance.SpawnFeedback(feedback, place.Position);
        else if (effect is not null)
            Instantiator.Create(effect, place.Position, destroy: true, EffectLife);
    }

    public static void Show(this Label label, int number) => label.Text = number.ToString(CultureInfo.CurrentCulture);

    public static void Show(this Label label, string wrapper, int number) =>
        label.Text = string.Format(CultureInfo.CurrentCulture, wrapper, number);

    /// <summary>Rolls from 0 to 100, both included, so that even a chance of 0 comes up once in 101.</summary>
    public static bool Passes(int percentage) => Rng.Between(0, 100) <= percentage;
}
