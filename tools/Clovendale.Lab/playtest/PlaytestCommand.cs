/*
 * Defines the playtest command and runs it. The bot first plays in the chosen style, in slices
 * that each end with a ledger page and a progress note on standard error. A steady stretch may
 * follow, and then come the picture, the chart and the printed summary. One Driver serves the
 * whole run, so its clock of game seconds times everything but RealSeconds.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Clovendale.Lab;

/// <summary>Lets a bot play, and reports its milestones and stalls.</summary>
internal static class PlaytestCommand
{
    private const int MinutesBetweenNotes = 5;

    public static Command Create(LabOptions lab)
    {
        var minutes = new Option<double>("--minutes") { Description = "How long to play.", Required = true };
        // Left out, this yields the enum's first value, Steady.
        var style = new Option<PlayStyle>("--style") { Description = "How to play." };
        var restart = new Option<double?>("--restart-every") { Description = "Quits and starts again after so many seconds." };
        var away = new Option<double>("--away") { Description = "The seconds that the player stays away at each restart." };
        var crash = new Option<double?>("--crash-every") { Description = "Crashes and starts again after so many seconds." };
        var shot = new Option<string?>("--shot") { Description = "Writes a picture of where the bot ended up." };
        var chart = new Option<string?>("--chart") { Description = "Writes an SVG chart of the income over time." };
        var film = new Option<string?>("--film") { Description = "A folder for a picture of each step that the guide leads." };
        var settle = new Option<double>("--then-steady") { Description = "Minutes of steady play to follow, with no restarts." };
        Command command = new("playtest", "Lets a bot play through pointer and keys.")
        {
            minutes, style, restart, away, crash, settle, shot, chart, film,
        };
        return lab.Doing(command, (parsed, options) =>
        {
            var stopwatch = Stopwatch.StartNew();
            using var game = new Driver(options);
            // An interval that was not given becomes infinity, which elapsed time never reaches,
            // so that kind of interruption never comes.
            var test = new Playtest(game, options.Seed)
            {
                RestartEvery = parsed.GetValue(restart) ?? double.PositiveInfinity,
                SecondsAway = parsed.GetValue(away),
                CrashEvery = parsed.GetValue(crash) ?? double.PositiveInfinity,
            };
            // The bot calls this just before it taps, so the picture shows what the habit was
            // responding to.
            if (parsed.GetValue(film) is { } folder)
                test.Tapping = habit => Film(game, habit, folder);
            // The last slice is cut to the time left: 12 minutes are played as roughly 5, 5 and 2.
            for (var end = parsed.GetValue(minutes) * 60; game.Seconds < end;)
            {
                test.Play(Math.Min(MinutesBetweenNotes * 60, end - game.Seconds), parsed.GetValue(style));
                Note(test.Ledger.TurnPage());
            }
            // Must come before the steady stretch, which is to run without interruptions. That
            // stretch turns no page, so it adds nothing to the curves, though its milestones and
            // stalls still count. Without the option it lasts zero seconds and ends at once.
            test.RestartEvery = test.CrashEvery = double.PositiveInfinity;
            test.Play(parsed.GetValue(settle) * 60);
            if (parsed.GetValue(shot) is { } file)
                game.Shot(file);
            if (parsed.GetValue(chart) is { } drawing && test.Ledger.Pages.Count > 0)
                new IncomeChart(test.Ledger.Pages).Save(drawing, test.Milestones);
            LabOptions.Print(new
            {
                game.Errors,
                test.Stalls,
                test.LongestWaitSeconds,
                test.SaveHash,
                GameSeconds = (int)game.Seconds,
                RealSeconds = (int)stopwatch.Elapsed.TotalSeconds,
                test.Milestones,
            });
            // Errors alone decide the result; stalls are only reported.
            return game.Errors == 0;
        });
    }

    private static void Note(LedgerPage page) => Console.Error.WriteLine(
        $"{page.Minute} min: world {page.World}, level {page.Level}, {page.Owned} owned; "
        + $"a minute: {page.Earned} earned, {page.Shown} shown, {page.Rewards} in rewards");

    private static void Film(Driver game, Habit habit, string folder)
    {
        // Relies on the order of Urgency, where only Interruption comes before Guidance. Padding
        // the seconds, as in "0075.5.png", makes names sort by time up to 9999.9.
        if (habit.Urgency <= Urgency.Guidance)
            game.Shot(Path.Combine(folder, $"{game.Seconds:0000.0}.png"));
    }
}
