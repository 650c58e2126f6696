using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Clovendale.Lab;

/// <summary>
/// What one view costs to draw: at rest, without shadows, and while the camera moves. The processor times add up all
/// of the process's threads, or count the thread that draws alone, and change less than the others when the machine
/// is busy.
/// </summary>
internal sealed record ViewTimings(
    string View, double FrameMs, double FrameNoShadowsMs, double MovingFrameMs, int DrawCalls, int Triangles,
    double FrameCpuMs, double MovingFrameCpuMs, double MovingMainThreadMs);

/// <summary>The time of a frame as a player waits for it, and the processor time that it took.</summary>
internal readonly record struct FrameTimes(double Ms, double CpuMs, double MainThreadMs);

/// <summary>Times the real renderer, from the first draw call until the picture is finished.</summary>
internal sealed class FrameBench(Driver game)
{
    private const int WarmUpFrames = 22;
    private const int TimedFrames = 25;
    private const int FadeFrames = 60;
    private const int SettlingFrames = 30;

    public List<ViewTimings> MeasureViews()
    {
        var idle = game.Scene.Find<CameraController>();
        var (home, usual) = (idle.Node.Position, idle.Cam.Size);
        (string Name, Vector3 Place, float Size)[] farmViews =
        [
            ("home", home, usual),
            ("milking", FarmMap.MilkYard.Center, usual),
            ("packing", FarmMap.PackingHall.Center, usual),
            ("market", FarmMap.Market.Center, usual),
            ("yards, zoomed out", FarmMap.Bridge, idle.MaxZoom),
            ("town, zoomed out", FarmMap.Market.Center, idle.MaxZoom),
        ];

        // The first frames are drawn while the runtime and the driver are still compiling.
        Measure("warm-up");
        MeasureDialog();
        List<ViewTimings> views = [];
        foreach (var (name, place, size) in farmViews)
        {
            (idle.Node.Position, idle.Cam.Size) = (place, size);
            views.Add(Measure(name));
        }

        views.Add(MeasureStampede());
        game.Press("ModeSwitch", thenWait: 2);
        views.Add(Measure("field"));
        return views;
    }

    /// <summary>The quickest of the empty frames timed beside each view, so that a busy moment cannot flatter them.</summary>
    public double EmptyFrameMs { get; private set; } = double.MaxValue;

    /// <summary>The processor time of the least costly of the empty frames.</summary>
    public double ClearFrameCpuMs { get; private set; } = double.MaxValue;

    /// <summary>The slowest frame of the shop's first opening and fade; the shop is the dialog richest in pictures.</summary>
    public FrameTimes FirstDialog { get; private set; }

    /// <summary>The slowest frame of its second opening, when nothing is new to it.</summary>
    public FrameTimes AgainDialog { get; private set; }

    private void MeasureDialog()
    {
        FirstDialog = SlowestOpening();
        AgainDialog = SlowestOpening();
    }

    private FrameTimes SlowestOpening()
    {
        // Both openings start from a farm that has been drawn as a player sees it, its still shadows kept.
        for (var i = 0; i < SettlingFrames; i++)
            Time(() => Darkroom.Renderer.Draw(game.Scene));
        game.Press("Shop", thenWait: 0);
        var slowest = default(FrameTimes);
        for (var i = 0; i < FadeFrames; i++)
        {
            var thread = ThreadMs();
            var ms = Time(() => Darkroom.Renderer.Draw(game.Scene));
            slowest = new FrameTimes(
                Math.Max(slowest.Ms, Math.Round(ms, 1)), 0, Math.Max(slowest.MainThreadMs, Math.Round(ThreadMs() - thread, 1)));
        }
        game.Press("Close", thenWait: 1);
        return slowest;
    }

    /// <summary>Every building is full, so a whole charge of cows runs past all of them while the camera follows.</summary>
    private ViewTimings MeasureStampede()
    {
        game.EnterStreet().SendCows(50);
        game.Scene.Find<CowIOCameraController>().Node.Position = FarmMap.CowIoOrigin + StreetMap.Door(2);
        var timings = Measure("road full of cows");
        game.Press("Dairy", thenWait: 1.2);
        return timings;
    }

    private ViewTimings Measure(string name)
    {
        var (renderer, scene) = (Darkroom.Renderer, game.Scene);
        var camera = scene.Camera ?? throw new InvalidOperationException($"No camera is on in the view '{name}'.");
        var atRest = Median(() => renderer.Draw(scene));

        // A moving camera keeps no shadows, so this is also where the draw calls are most.
        var nudge = new Vector3(0.4f, 0, 0);
        var moving = Median(() =>
        {
            camera.Position += nudge = -nudge;
            renderer.Draw(scene);
        });
        var (calls, triangles) = (renderer.DrawCalls, renderer.Triangles);

        var shadowDistance = scene.Atmosphere.ShadowDistance;
        scene.Atmosphere.ShadowDistance = 0;
        var plain = Median(() => renderer.Draw(scene));
        scene.Atmosphere.ShadowDistance = shadowDistance;
        var empty = Median(renderer.DrawNothing);
        (EmptyFrameMs, ClearFrameCpuMs) = (Math.Min(EmptyFrameMs, empty.Ms), Math.Min(ClearFrameCpuMs, empty.CpuMs));
        return new ViewTimings(
            name, atRest.Ms, plain.Ms, moving.Ms, calls, triangles, atRest.CpuMs, moving.CpuMs, moving.MainThreadMs);
    }

    /// <summary>Steps the game, then draws and shows a frame.</summary>
    private double Time(Action draw)
    {
        game.Step();
        var start = Stopwatch.GetTimestamp();
        draw();
        Darkroom.Window.Swap();
        Darkroom.Window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private FrameTimes Median(Action draw)
    {
        var times = new double[WarmUpFrames + TimedFrames];
        var (processor, thread) = (TimeSpan.Zero, 0.0);
        for (var i = 0; i < times.Length; i++)
        {
            if (i == WarmUpFrames)
                (processor, thread) = (Process.GetCurrentProcess().TotalProcessorTime, ThreadMs());
            times[i] = Time(draw);
        }
        var cpu = (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalMilliseconds / TimedFrames;
        return new FrameTimes(
            Math.Round(times.Skip(WarmUpFrames).Order().ElementAt(TimedFrames / 2), 1),
            Math.Round(cpu, 1),
            Math.Round((ThreadMs() - thread) / TimedFrames, 1));
    }

    /// <summary>The processor time of the calling thread, where the system tells it.</summary>
    private static double ThreadMs()
    {
        const int ThisThreadsTime = 3;
        return OperatingSystem.IsLinux() && ClockGetTime(ThisThreadsTime, out var time) == 0
            ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6)
            : 0;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
