using System.CommandLine;
using System.Diagnostics;

namespace Clovendale.Lab;

/// <summary>Times a farm with everything bought, at top work speed, beside an empty frame of the same run.</summary>
internal static class BenchCommand
{
    private const int WarmUpSeconds = 300;

    public static Command Create(LabOptions lab) => lab.Doing(new Command("bench", "Times steps and frames."), (_, options) =>
    {
        options = options with { Scene = WorldScene.FirstName, DataFolder = null };
        var early = new Driver(options with { Prepare = PreparedSaves.Early });
        StepTimings earlySteps;
        using (early)
            earlySteps = StepTimings.Measure(early, WarmUpSeconds);

        using var game = new Driver(options with { Prepare = PreparedSaves.Late });
        var steps = StepTimings.Measure(game, WarmUpSeconds);
        var frames = new FrameBench(game);
        var views = frames.MeasureViews();
        var slowest = views.MaxBy(view => view.FrameMs)!;
        LabOptions.Print(new
        {
            steps.StepMs,
            steps.StepP99Ms,
            EarlyStepMs = earlySteps.StepMs,
            steps.AllocatedBytesPerStep,
            steps.CommitsPerSecond,
            slowest.FrameMs,
            slowest.FrameNoShadowsMs,
            ClearFrameMs = frames.MeasureEmptyFrame(),
            DrawCalls = views.Max(view => view.DrawCalls),
            Triangles = views.Max(view => view.Triangles),
            PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Views = views,
        });
        return early.Errors + game.Errors == 0;
    });
}
