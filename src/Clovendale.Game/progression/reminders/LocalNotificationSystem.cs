namespace Clovendale.Game;

/// <summary>A reminder, and how many days after the last start it is due.</summary>
public sealed record Notification(string title, string body, int daysFromNow);

/// <summary>Replaces the scheduled reminders each time its scene is loaded, and has them shown when they are due.</summary>
public sealed class LocalNotificationSystem : Script
{
    private const int HighImportance = 4;
    private const float SecondsBetweenLooks = 20;

    public required Notification[] notifications { get; init; }

    protected override void OnStart() => StartRoutine(KeepReminders(Services.Get<IReminders>()));

    private IEnumerable<Wait> KeepReminders(IReminders reminders)
    {
        reminders.CancelAll();
        foreach (var (i, (title, body, daysFromNow)) in notifications.Index())
        {
            var channel = new ReminderChannel($"channel_id{i}", $"Channel : {i}", $"Notification : {i}", HighImportance);
            reminders.RegisterChannel(channel);
            reminders.Schedule(new Reminder(channel.Id, title, body, Clock.Now.AddDays(daysFromNow)));
            yield return Wait.NextFrame;
        }

        while (true)
        {
            reminders.DeliverDue();
            yield return Wait.RealSeconds(SecondsBetweenLooks);
        }
    }
}
