/*
 * Schedules the reminders as soon as the component is created: one for each text of the
 * PushNotificationManager, which Stage.Require must be able to find by then, and two fixed ones a
 * few hours ahead. The first instance of a launch is kept across scenes, while a later one
 * destroys its own owner.
 */
namespace PushNotifications;

/// <summary>Replaces the reminders when it is switched on, so that they always count from the last launch.</summary>
public sealed class AndroidNotification : Component
{
    private static readonly TimeSpan FreeChestDelay = TimeSpan.FromHours(3);
    private static readonly TimeSpan OfflineRewardDelay = TimeSpan.FromHours(2);
    private static readonly PerLaunch<AndroidNotification?> Current = new();

    public static AndroidNotification? Instance => Current.Value;

    protected override void OnCreate()
    {
        var notificationText = Stage.Require<PushNotificationManager>().notificationText;
        if (Instance is null)
        {
            Current.Value = this;
            Owner.KeepAcrossScenes();
        }
        else
        {
            Owner.Destroy();
        }

        Stage.Platform.Notifications.Initialize();
        // The position in the array sets the delay: the text at index 0 comes after one day, the
        // one at index 1 after two.
        for (var i = 0; i < notificationText.Length; i++)
            Schedule(notificationText[i], TimeSpan.FromDays(i + 1));

        Schedule("Collect your Free Manager Chest in shop", FreeChestDelay);
        Schedule("Your offline reward limit is exceeded,collect your offline reward.", OfflineRewardDelay);
    }

    private static void Schedule(string text, TimeSpan delay) =>
        Stage.Platform.Notifications.Schedule(new(BuildSettings.ProductName, text, "icon_0", "icon_1", CustomData: ""), delay);
}
