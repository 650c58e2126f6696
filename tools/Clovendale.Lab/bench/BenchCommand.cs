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
        var (earlySteps, earlyErrors) = MeasureFirstDay(options);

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
            ClearFrameMs = frames.EmptyFrameMs,
            frames.ClearFrameCpuMs,
            FirstDialogFrameMs = frames.FirstDialog.Ms,
            FirstDialogMainThreadMs = frames.FirstDialog.MainThreadMs,
            AgainDialogFrameMs = frames.AgainDialog.Ms,
            AgainDialogMainThreadMs = frames.AgainDialog.MainThreadMs,
            DrawCalls = views.Max(view => view.DrawCalls),
            Triangles = views.Max(view => view.Triangles),
            PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            Views = views,
        });
        return earlyErrors + game.Errors == 0;
    });

    // In a method of its own, so that its scene is gone before the memory of the full farm is measured.
    private static (StepTimings Steps, int Errors) MeasureFirstDay(DriverOptions options)
    {
        using var game = new Driver(options with { Prepare = PreparedSaves.Early });
        return (StepTimings.Measure(game, WarmUpSeconds), game.Errors);
    }
}
