/*
 * Holds the channels and reminders in memory and rewrites the whole JSON file after each change.
 * The constructor loads the file and drops what fell due in the meantime; after that, DeliverDue
 * has to be called for reminders to reach the notifier. A file that cannot be read or written is
 * only logged, and the game goes on with the lists in memory.
 */
using System.Text.Json;

namespace Clovendale.Platform;

/// <summary>
/// Keeps the schedule of reminders in the data folder. Nothing is installed on the system, so a reminder whose time
/// passes while the game is closed is dropped.
/// </summary>
public sealed class ReminderFile : IReminders
{
    public const string Name = "reminders.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path;
    private readonly TimeProvider time;
    private readonly ILogger log;
    private readonly Action<Reminder>? notifier;
    private readonly Contents contents;

    public ReminderFile(string folder, TimeProvider time, ILogger log, Action<Reminder>? notifier)
    {
        (path, this.time, this.log, this.notifier) = (Path.Combine(folder, Name), time, log, notifier);
        contents = Load() ?? new Contents([], []);
        // RespectNullableAnnotations does not check the elements of a list, so a null inside a
        // JSON array gets this far and would break the lookups by Id.
        contents.Channels.RemoveAll(channel => channel is null);
        contents.Reminders.RemoveAll(reminder => reminder is null || IsDue(reminder));
    }

    /// <summary>
    /// This is the live list, not a copy, so it changes with later calls.
    /// </summary>
    public IReadOnlyList<Reminder> Pending => contents.Reminders;

    public void CancelAll()
    {
        contents.Reminders.Clear();
        Save();
    }

    public void RegisterChannel(ReminderChannel channel)
    {
        // An Id stays unique: registering it again replaces the earlier channel.
        contents.Channels.RemoveAll(other => other.Id == channel.Id);
        contents.Channels.Add(channel);
        Save();
    }

    public void Schedule(Reminder reminder)
    {
        contents.Reminders.Add(reminder);
        Save();
    }

    public void DeliverDue()
    {
        // FindAll returns a list of its own, so removing from the schedule does not upset the
        // loop.
        foreach (var reminder in contents.Reminders.FindAll(IsDue))
        {
            contents.Reminders.Remove(reminder);
            // Saved before the notifier runs, so a reminder is not shown again at the next start
            // if the game ends during the call.
            Save();
            notifier?.Invoke(reminder);
        }
    }

    /// <summary>
    /// Both sides are compared in UTC, and a reminder due at this very moment counts: 12:00 at two
    /// hours ahead of UTC is due from 10:00 UTC.
    /// </summary>
    private bool IsDue(Reminder reminder) => reminder.FireTime.ToUniversalTime() <= time.GetUtcNow().UtcDateTime;

    private Contents? Load()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Contents>(File.ReadAllText(path), Format) : null;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogInformation("{Name} cannot be read: {Reason}", Name, fault.Message);
            return null;
        }
    }

    private void Save()
    {
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(contents, Format));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.LogInformation("{Name} cannot be written: {Reason}", Name, fault.Message);
        }
    }

    private sealed record Contents(List<ReminderChannel> Channels, List<Reminder> Reminders);
}
