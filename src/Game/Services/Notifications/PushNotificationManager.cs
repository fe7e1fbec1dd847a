namespace PushNotifications.Scripts;

/// <summary>Counts the launches that reach the game, and switches the reminders on from the second.</summary>
public sealed class PushNotificationManager : Component
{
    private const string SessionCountKey = "SessionCount";

    /// <summary>Carries the scheduler, and starts inactive.</summary>
    public required SceneObject notification;

    /// <summary>One for each day away.</summary>
    public required string[] notificationText;

    public int SessionCount
    {
        get => Preferences.GetInt(SessionCountKey);
        set => Preferences.SetInt(SessionCountKey, value);
    }

    protected override void OnFirstFrame()
    {
        Stage.Platform.Log.Info($"{SessionCountKey} {SessionCount}");
        if (++SessionCount <= 1 || !Stage.Platform.Notifications.IsPermitted)
            return;

        notification.SetActive(true);
        Stage.Platform.Log.Info($"Enabling push notification at session {SessionCount}");
    }
}
