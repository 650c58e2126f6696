using System.ComponentModel;
using System.Diagnostics;

namespace Clovendale.Platform;

/// <summary>Hands a reminder to the desktop's notifier, where there is one.</summary>
public static class DesktopNotifier
{
    /// <summary>The texts are arguments of their own after the end of the options, so they can only ever be texts.</summary>
    public static ProcessStartInfo CommandFor(Reminder reminder) =>
        new("notify-send", ["--app-name=Clovendale", "--", reminder.Title, reminder.Text]) { UseShellExecute = false };

    public static void Show(Reminder reminder)
    {
        try
        {
            using var notifier = Process.Start(CommandFor(reminder));
        }
        catch (Win32Exception)
        {
            // This desktop has no notifier, and a reminder is not worth a warning.
        }
    }
}
