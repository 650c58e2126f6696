/*
 * Warms a game up, then steps it through 120 seconds of game time, timing each step alone. Commits
 * and allocated bytes are taken as differences across the whole loop, and only the calling
 * thread's allocations count.
 */
using System.Diagnostics;

namespace Clovendale.Lab;

/// <summary>What the steps of a running game cost, commits included.</summary>
internal sealed record StepTimings(double StepMs, double StepP99Ms, long AllocatedBytesPerStep, double CommitsPerSecond)
{
    private const int Seconds = 120;

    public static StepTimings Measure(Driver game, double warmUpSeconds)
    {
        game.TakeWelcome();
        game.Wait(warmUpSeconds);

        // Made before the first reading of allocated bytes, so that the array is not charged to
        // the steps.
        var times = new double[Seconds * Clock.StepsPerSecond];
        var (commits, allocated) = (game.Store.Commits, GC.GetAllocatedBytesForCurrentThread());
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The 99th percentile is read by position, which needs ascending order: of 1000 times it
        // is the one at index 990.
        Array.Sort(times);
        return new StepTimings(
            Math.Round(times.Average(), 3),
            Math.Round(times[times.Length * 99 / 100], 3),
            allocated / times.Length,
            Math.Round((double)(game.Store.Commits - commits) / Seconds, 1));
    }
}
