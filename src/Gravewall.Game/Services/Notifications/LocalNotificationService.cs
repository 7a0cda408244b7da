/*
 * Holds notifications until their delivery time and then writes them to the log. The list is
 * loaded from its file at first use and shared by all the methods, which save the whole of it
 * after a change. Initialize starts the routine that looks for due entries; notifications
 * scheduled before that are stored but wait for it.
 */
namespace Gravewall.Game.Services.Notifications;

/// <summary>The desktop's notifications: they wait in a file of the data folder, and go to the log when they are due.</summary>
public sealed class LocalNotificationService : INotificationService
{
    public const string FileName = "notifications.json";

    private const float SecondsBetweenChecks = 1;

    private Routine? _delivery;

    public IReadOnlyList<Notification> Pending => Stored.Pending;

    /// <summary>
    /// Loaded once and then kept, so later changes made to the file from outside are not seen and
    /// the next Save replaces them.
    /// </summary>
    private Contents Stored => field ??= Load();

    public void Initialize(params IReadOnlyList<NotificationChannel> channels)
    {
        Stored.Channels = [.. channels];
        Save();
        // Another Initialize replaces the channels but does not start a second delivery loop.
        _delivery ??= Routine.Start(DeliverWhenDue(), Owner.Run);
    }

    /// <summary>
    /// With 5 and -1 pending, a notification without an id gets -2; with nothing pending it gets
    /// -1, because the appended 0 is then the minimum.
    /// </summary>
    public void Schedule(Notification notification)
    {
        // Negative, so that an id chosen here never meets one of the game's.
        var id = notification.Id ?? Pending.Select(other => other.Id ?? 0).Append(0).Min() - 1;
        Stored.Pending.RemoveAll(other => other.Id == id);
        Stored.Pending.Add(notification with { Id = id });
        Save();
    }

    public void Cancel(int id)
    {
        // The file is written only if something was removed.
        if (Stored.Pending.RemoveAll(notification => notification.Id == id) > 0)
            Save();
    }

    private static Contents Load()
    {
        try
        {
            var stored = World.Current.Host.Data.ReadJson<Contents>(FileName) ?? new Contents();
            // A null entry in the file would make the searches through the list fail.
            stored.Pending.RemoveAll(notification => notification is null);
            return stored;
        }
        catch (IOException failure)
        {
            Log.Warning($"The pending notifications are lost: {failure.Message}");
            return new Contents();
        }
    }

    private IEnumerator<Wait> DeliverWhenDue()
    {
        while (true)
        {
            // Repeats until nothing is due, so one check delivers all that fell due while the game
            // was closed. It searches afresh each time because the list changes within the loop.
            while (Stored.Pending.Find(static notification => notification.DeliveryTime <= Clock.UtcNow) is { } due)
            {
                Log.Info($"[Notification] {due.Title} {due.Body}");
                Stored.Pending.Remove(due);
                // Saved after each delivery, so that a restart does not deliver it again.
                Save();
            }

            yield return Wait.UnscaledSeconds(SecondsBetweenChecks);
        }
    }

    /// <summary>
    /// A failed write is only logged: the list in memory stays valid, and the next change tries to
    /// save it again.
    /// </summary>
    private void Save()
    {
        try
        {
            World.Current.Host.Data.ReplaceJson(FileName, Stored);
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be written: {failure.Message}");
        }
    }

    /// <summary>
    /// The shape of the file; the property names are its keys, and the defaults serve when there is
    /// no file.
    /// </summary>
    private sealed class Contents
    {
        public List<NotificationChannel> Channels { get; set; } = [];

        public List<Notification> Pending { get; set; } = [];
    }
}
