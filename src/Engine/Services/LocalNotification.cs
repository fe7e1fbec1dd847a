/*
 * Immutable content of one reminder; ILocalNotifications.Schedule takes its delay separately.
 */
namespace BeanToCup.Engine;

public sealed record LocalNotification(string Title, string Text, string SmallIcon, string LargeIcon, string CustomData);
