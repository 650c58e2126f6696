/*
 * Reads the reminders from reminders.json, checks that none has a daysFromNow below 0, and
 * attaches a LocalNotificationSystem that holds them to the stage's managers.
 */
namespace Clovendale.Content;

/// <summary>Gives the reminder script its messages.</summary>
public static class ReminderSetup
{
    public static void Build(WorldStage stage)
    {
        var file = new DataFile("reminders.json");
        var reminders = file.Read<Notification[]>();
        foreach (var (i, reminder) in reminders.Index())
            file.Check(reminder.daysFromNow >= 0, $"[{i}].daysFromNow", "must not be below 0");
        stage.Managers.Attach(new LocalNotificationSystem { notifications = reminders });
    }
}
