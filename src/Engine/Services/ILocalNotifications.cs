namespace BeanToCup.Engine;

/// <summary>Reminders that the device shows later.</summary>
public interface ILocalNotifications
{
    bool IsPermitted { get; }

    void RequestPermission();

    /// <summary>Cancels everything that is still pending.</summary>
    void Initialize();

    void Schedule(LocalNotification notification, TimeSpan delay);
}
