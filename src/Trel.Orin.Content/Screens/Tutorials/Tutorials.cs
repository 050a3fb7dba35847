/*
 * Builds the tap tutorial and two lesson windows, each as a template wrapped in the behaviour that
 * shows it. Control makes its own canvas with a tapping hand and a message, while the other two
 * pass a title, words and a scene from Pictures to Lesson, which lays them out as a Dialog card.
 */
namespace Trel.Orin.Content;

using Trel.Engine;
using Trel.UI.Windows;

/// <summary>The templates of the tutorials' behaviours.</summary>
public static class Tutorials
{
    private static readonly AnimationClip Appearing = new(Track.Scale("", (0, 0), (0.3f, 1, Ease.OutBack)));

    /// <summary>
    /// The finger lands at 0.35, just as the ripple starts, rests until 0.5 and is back where it
    /// began at 1, so the loop has no seam.
    /// </summary>
    private static readonly AnimationClip Tapping = Flourishes.Loop(
        Track.X("Finger", (0, 26), (0.35f, 0, Ease.InQuad), (0.5f, 0), (1, 26, Ease.InOutSine)),
        Track.Y("Finger", (0, -40), (0.35f, 0, Ease.InQuad), (0.5f, 0), (1, -40, Ease.InOutSine)),
        Track.Scale("Finger", (0, 1), (0.35f, 0.86f, Ease.InQuad), (0.5f, 0.86f), (1, 1, Ease.InOutSine)),
        Track.Scale("Ripple", (0.35f, 0.2f), (0.95f, 1, Ease.OutCubic)),
        Track.Opacity("Ripple", (0.34f, 0), (0.36f, 1), (0.95f, 0, Ease.InQuad)));

    public static ControlOnboarding Control => Template.Of(() =>
    {
        var canvas = Canvas.OnScreen("Tap tutorial", Hud.Order - 1).Node;
        // Unlike most decorations here, the hand stops while the game is paused.
        var hand = canvas.Child("Hand").Playing(Tapping, whilePaused: false);
        hand.Stamp("Ripple", "pop-ring", 280);
        // The picture hangs off-centre inside Finger, so that the press shrinks it towards the
        // point of the tap, not towards its own middle.
        hand.Child("Finger").Stamp("Picture", "hand", 208, 26, -120);

        var message = canvas.Child("Message").Sized(900, 220).At(Anchor.Bottom, 0, 170).Playing(Appearing);
        message.Picture("panel").BorderScale = 0.6f;
        message.Child("Call").At(0, 42).Text("Tap a bubble!", 68, Palette.Red.Base);
        message.Add(new TapHint { reason = message.Child("Reason").At(0, -28).Text(TapHint.ForColours, 48) });
        // Both wait for ControlOnboarding to show them. TapHint reads the current stage's locks as
        // it is enabled, so the message must not be active before there is a stage.
        hand.Active = message.Active = false;
        return canvas.Add(new ControlOnboarding { controlMessageRoot = message, tappingHand = hand, delayBeforeMatchCheck = 1 });
    });

    public static LockedPieceHoldersOnboarding LockedHolders => Template.Of(() =>
        new Node("Locked holders tutorial").Add(new LockedPieceHoldersOnboarding
        {
            windowPrefab = Lesson<LockedPieceHoldersOnboardingWindow>(
                "Locked bubbles", "Pop the colour on the lock\nto set its bubble free", Pictures.Unlocking),
        }));

    public static PaintingGateOnboarding PaintingGate => Template.Of(() =>
        new Node("Painting gate tutorial").Add(new PaintingGateOnboarding
        {
            windowPrefab = Lesson<PaintingGateOnboardingWindow>(
                "Painting gate", "Bubbles that float through\ntake the gate's colour", Pictures.Painting),
        }));

    /// <summary>
    /// The card stacks its rows in the order they are added: ribbon, water, words, button. The
    /// title also names the window's root, and the button closes the window made in the same run.
    /// </summary>
    private static T Lesson<T>(string title, string words, Action<Node> draw) where T : Window, new() => Template.Of(() =>
    {
        var window = Dialog.Modal(title).Closable(new T());
        var card = window.Node.Card(title, Palette.Purple);
        draw(card.Water(height: 540));
        card.Paragraph(words);
        card.Choice("Got it!", Palette.Green, window.Close, name: "Close").Inviting();
        return window;
    });
}
