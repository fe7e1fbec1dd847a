/*
 * Sets up the object that carries AndroidNotification and passes it, with the daily texts, to the
 * PushNotificationManager.
 */
namespace BeanToCup.Content;

/// <summary>The notifications that call the player back.</summary>
internal static class Reminders
{
    private static readonly string[] Daily =
    [
        "A fresh daily reward is waiting for you.",
        "The cherries are ripe and your pickers miss you.",
        "The queue at your counter is getting long. Time for a coffee?",
        "Your forklifts have nodded off. Come and wake them!",
        "Your managers have kept the kettle warm. Drop in!",
    ];

    public static void Build(SceneObject root)
    {
        // The manager is handed this object and not the component, so AndroidNotification has to
        // stay on it.
        var scheduler = root.AddChild("Notification").Hidden();
        scheduler.Add(new AndroidNotification());
        root.AddChild("PushNotificationManager").Add(new PushNotificationManager { notification = scheduler, notificationText = Daily });
    }
}
