namespace Vorhelm.Services;

/// <summary>A group of notifications that the player can silence together. All of the game's show with high importance.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A notification that the device shows at a set time.</summary>
public sealed record Notification(
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime,
    string IntentData
);

/// <summary>The device's scheduler of local notifications.</summary>
public interface INotifications
{
    /// <summary>The notification through which the player opened the game.</summary>
    Notification? LaunchedBy { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules it and gives its number.</summary>
    int Send(Notification notification, string channelId);

    bool IsScheduled(int number);
    void Replace(int number, Notification notification);
    void Cancel(int number);
}

/// <summary>Stands in for the scheduler with a stored schedule. Nothing is shown.</summary>
public sealed class LocalNotifications(StandIns standIns) : INotifications
{
    private readonly JsonFile<Stored> file = standIns.State<Stored>("reminders.json");
    private readonly HashSet<string> channels = [];

    public Notification? LaunchedBy => file.Value.Opened;

    public IReadOnlyCollection<Notification> Scheduled => file.Value.Scheduled.Values;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public int Send(Notification notification, string channelId)
    {
        if (!channels.Contains(channelId))
            throw new ServiceException($"The channel {channelId} is not registered.");

        Replace(++file.Value.LastNumber, notification);
        return file.Value.LastNumber;
    }

    public bool IsScheduled(int number) =>
        file.Value.Scheduled.TryGetValue(number, out var waiting)
        && waiting.FireTime > standIns.Time.GetUtcNow().DateTime;

    public void Replace(int number, Notification notification)
    {
        file.Value.Scheduled[number] = notification;
        file.Save();
    }

    public void Cancel(int number)
    {
        if (file.Value.Scheduled.Remove(number))
            file.Save();
    }

    /// <summary>Makes later launches count as opened from this notification; null undoes it.</summary>
    public void OpenFrom(Notification? notification)
    {
        file.Value.Opened = notification;
        file.Save();
    }

    private sealed class Stored
    {
        public int LastNumber { get; set; }
        public Dictionary<int, Notification> Scheduled { get; init; } = [];
        public Notification? Opened { get; set; }
    }
}
