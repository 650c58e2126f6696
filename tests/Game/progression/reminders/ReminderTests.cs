/*
 * Checks that reminders are scheduled, shown and kept in a file, and how their texts are handed to
 * the desktop. The game is started with a ReminderFile in place of its usual IReminders, working
 * in a temporary folder and adding what it shows to a list. Opening a second ReminderFile on the
 * same folder reveals what was really written. Each test deletes its folder as its last step.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Clovendale.Tests;

public sealed class ReminderTests : GameTest
{
    private const double Day = 24 * 3600;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("clovendale-");
    /// <summary>
    /// Filled by the callback that Open passes on, so its length is the number of reminders shown.
    /// </summary>
    private readonly List<Reminder> shown = [];

    [Fact]
    public void AReminderIsShownOnceWhileTheGameRunsAndEveryStartCountsAnew()
    {
        Start(new DriverOptions
        {
            Scene = WorldScene.FirstName,
            Prepare = PreparedSaves.Early,
            Configure = services => services.Add<IReminders>(Open(services.Get<TimeProvider>())),
        });
        Game.Wait(1);
        AssertScheduled(1, 3, 7);

        Game.Away(Day);
        Game.Wait(60);
        Assert.Equal("channel_id0", Assert.Single(shown).ChannelId);
        // The reminder for day 1 is gone after being shown, and those for days 3 and 7 are now 2
        // and 6 days off.
        AssertScheduled(2, 6);

        Game.Restart(10 * Day);
        AwaitFarm(seconds: 10);
        Game.Wait(30);
        // Both remaining reminders fell due while the game was closed; they are dropped unshown
        // and the new start schedules its own three.
        Assert.Single(shown);
        AssertScheduled(1, 3, 7);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void ADamagedScheduleIsReplaced()
    {
        // The JSON breaks off in the middle of the list, as after an interrupted write.
        File.WriteAllText(Path.Combine(folder.FullName, ReminderFile.Name), """{ "reminders": [ 7""");
        var reminder = new Reminder("a", "Title", "Text", new DateTime(2100, 1, 1, 0, 0, 0, DateTimeKind.Local));

        Open(TimeProvider.System).Schedule(reminder);

        Assert.Equal([reminder], Open(TimeProvider.System).Pending);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void TextsReachTheNotifierAsPlainArguments()
    {
        var command = DesktopNotifier.CommandFor(new Reminder("a", "--help", "$(reboot); \"x\"", default));

        Assert.False(command.UseShellExecute);
        // The "--" marks the end of the options, so a title such as "--help" is taken as text.
        Assert.Equal(["--", "--help", "$(reboot); \"x\""], command.ArgumentList.TakeLast(3));
        folder.Delete();
    }

    private ReminderFile Open(TimeProvider time) => new(folder.FullName, time, NullLogger.Instance, shown.Add);

    /// <summary>Reads the file anew, as another run would.</summary>
    private void AssertScheduled(params int[] daysFromNow) => Assert.Equal(
        daysFromNow,
        Open(Services.Get<TimeProvider>()).Pending
            .Select(reminder => (int)Math.Round((reminder.FireTime - Clock.Now).TotalDays)));
}
