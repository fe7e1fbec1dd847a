using System.Text.Json;

namespace BeanToCup.Desktop;

/// <summary>Keeps the schedule in a file, and shows what falls due while the game runs.</summary>
/// <remarks>It has a timer of its own because a minimised game, which is when a reminder is of use, has no frames.</remarks>
internal sealed class DesktopNotifications : ILocalNotifications, IDisposable
{
    // Room for years of daily reminders.
    private const int MaxFileSize = 1 << 16;

    // Short, since a timer stands still while the machine sleeps and the clock does not.
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(30);

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Lock gate = new();
    private readonly List<Entry> pending = [];
    private readonly string path;
    private readonly IDesktopSession? session;
    private readonly TimeProvider clock;
    private readonly ILog log;
    private readonly ITimer timer;

    public DesktopNotifications(string path, bool isPermitted, IDesktopSession? session, TimeProvider clock, ILog log)
    {
        (this.path, this.session, this.clock, this.log) = (path, session, clock, log);
        IsPermitted = isPermitted;
        Load();
        timer = clock.CreateTimer(_ => DeliverDue(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        ArmTimer();
    }

    public bool IsPermitted { get; }

    /// <inheritdoc cref="SaveFolder.IsStillHeld"/>
    public Func<bool> IsStillHeld { get; init; } = () => true;

    /// <summary>The reminders are scheduled as play begins, which would otherwise wait for the serializer to learn their shape.</summary>
    public static void Rehearse() => JsonSerializer.SerializeToUtf8Bytes(new List<Entry> { new(default, new("", "", "", "", "")) }, Options);

    public void RequestPermission() => log.Info($"The settings {(IsPermitted ? "grant" : "refuse")} the notification permission");

    public void Initialize()
    {
        lock (gate)
        {
            pending.Clear();
            Save();
        }
    }

    public void Schedule(LocalNotification notification, TimeSpan delay)
    {
        lock (gate)
        {
            pending.Add(new Entry(DueAfter(clock.GetUtcNow(), delay), notification));
            Save();
            ArmTimer();
        }
    }

    public void Dispose() => timer.Dispose();

    /// <summary>A clock at the end of the calendar has no room left for a delay, and what is due after the end is never due.</summary>
    private static DateTimeOffset DueAfter(DateTimeOffset now, TimeSpan delay) =>
        delay < DateTimeOffset.MaxValue - now ? now + delay : DateTimeOffset.MaxValue;

    private void ArmTimer()
    {
        if (IsPermitted && pending.Count > 0)
            timer.Change(CheckInterval, Timeout.InfiniteTimeSpan);
    }

    private void DeliverDue()
    {
        foreach (var (_, notification) in TakeDue())
        {
            if (session?.TryNotify(notification.Title, notification.Text) != true)
                log.Info($"Notification: {notification.Text}");
        }
    }

    private List<Entry> TakeDue()
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            var due = pending.FindAll(entry => entry.Due <= now);
            if (pending.RemoveAll(due.Contains) > 0)
                Save();

            ArmTimer();
            return due;
        }
    }

    /// <summary>What fell due while the game was closed is dropped: the player is back already.</summary>
    private void Load()
    {
        var now = clock.GetUtcNow();
        var stored = SafeFile.Read(path, MaxFileSize, Parse, log, new WaitlessOpening()) ?? [];
        pending.AddRange(stored.OfType<Entry>().Where(entry => entry.Due > now));
    }

    private static Entry?[] Parse(byte[] bytes)
    {
        try
        {
            return JsonSerializer.Deserialize<Entry?[]>(bytes, Options) ?? [];
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    private void Save()
    {
        if (!IsStillHeld())
            return;

        try
        {
            SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(pending, Options), log);
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            log.Warning($"The notification schedule was not saved: {failure.Message}");
        }
    }

    private sealed record Entry(DateTimeOffset Due, LocalNotification Notification);
}
