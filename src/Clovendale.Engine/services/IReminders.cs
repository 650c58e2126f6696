namespace Clovendale.Engine;

/// <summary>A kind of reminder, by which a system that sorts its notifications can tell them apart.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message for the player at a local date and time.</summary>
public sealed record Reminder(string ChannelId, string Title, string Text, DateTime FireTime);

/// <summary>Keeps the reminders that call the player back to the game.</summary>
public interface IReminders
{
    void CancelAll();

    /// <summary>Adds a channel, in place of any earlier one with its identifier.</summary>
    void RegisterChannel(ReminderChannel channel);

    void Schedule(Reminder reminder);

    /// <summary>Shows, once each, the reminders whose time has come.</summary>
    void DeliverDue();
}
