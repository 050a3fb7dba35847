/*
 * Creates the bootstrap objects in Boot and shows them on a page of three cards in Build. Build
 * reads the game manager, the token provider and the save manager through their static instances,
 * so Boot has to run first. The reminder and the Saved row follow live values, while the player,
 * the token and the days are read once.
 */
namespace Trel.Demos.Showroom;

using Trel.Engine;
using Trel.Orin.Content;
using Trel.SceneManagement;

/// <summary>The stand-alone bootstrap, the daily reminder, and a load behind the loading window.</summary>
internal static class AppPage
{
    public static void Boot(Node root)
    {
        root.Child("Reminder").Add(new NotificationSystem
        {
            notificationType = NotificationSystem.NotificationType.SpecificDayTime,
            specificHours = 18,
            titleAndroid = "Orin",
            notificationAndroid = ["The bubbles miss you!", "The tide is in."],
        });
        // The save manager, which loads on awake, is created ahead of the game manager and the
        // token provider; keep that order when adding objects.
        new Node("Save manager").Add(new SaveManager { loadOnAwake = true });
        new Node("Game manager").Add<GameManager>();
        new Node("Token").Add<UserTokenProvider>();
    }

    public static void Build()
    {
        var page = Canvas.OnScreen("App page", order: 1).Node;
        BuildBootstrap(page.Card("Bootstrap", 280, 600));

        // The first function picks the last scheduled notification, or null if the list is empty
        // or the device keeps no record. The second turns it into words, with a text of its own
        // for null.
        page.Card("Daily reminder", -190, 300).Child("Reminder").Sized(920, 170).At(0, -30).Text("", 44, Color.White).Follow(
            static () => Device.Notifications is RecordedNotifications { Scheduled: [.., var last] } ? last.Notification : null,
            static reminder => reminder is null
                ? "None while you are here.\nClick on another window to leave."
                : $"\"{reminder.Text}\"\nis due on {reminder.FireTime:dddd} at {reminder.FireTime:t}.");

        page.Card("Loading window", -540, 360).Child("Set sail").Sized(440, 140).At(0, -30).TextButton(
            "Set sail",
            Palette.Green,
            static () => SceneAppManager.Instance.StartLoadingScene(DemoBoot.DataOf(Voyage.Recipe.Name)));
    }

    private static void BuildBootstrap(Node card)
    {
        var game = GameManager.Instance;
        Row(170, "Player").Text = game.playerId;
        Row(100, "Token").Text = UserTokenProvider.Instance.GetUserToken;
        Row(30, "Days here").Text = $"{game.daysFromInstall}";
        // This row has to follow its value, since the buttons below can change it while the page
        // is open.
        Row(-40, "Saved").Follow(static () => Preferences.Has("PLAYER_ID"), static isSaved => isSaved ? "Yes" : "No");
        card.Child("Save").Sized(320, 128).At(-180, -190).TextButton("Save", Palette.Blue, SaveManager.Instance.Save, 54);
        card.Child("Delete").Sized(320, 128).At(180, -190).TextButton("Delete", Palette.Red, game.DeleteSave, 54);

        // Returns the value's label, so that the caller can either set its text or make it follow
        // something. The value stays on one line and shrinks, which keeps a long token within its
        // 690 units.
        Label Row(float y, string name)
        {
            card.Child("Key").Sized(220, 56).At(-340, y).Text(name, 42, Palette.Caption).Alignment = Anchor.Left;
            var value = card.Child(name).Sized(690, 56).At(115, y).Text("", 42, Color.White);
            (value.Alignment, value.Wraps, value.ShrinksToFit) = (Anchor.Left, false, true);
            return value;
        }
    }
}
