using System.Diagnostics;

namespace Clovendale.Lab;

/// <summary>What one view costs to draw: at rest, without shadows, and while the camera moves.</summary>
internal sealed record ViewTimings(
    string View, double FrameMs, double FrameNoShadowsMs, double MovingFrameMs, int DrawCalls, int Triangles);

/// <summary>Times the real renderer, from the first draw call until the picture is finished.</summary>
internal sealed class FrameBench(Driver game)
{
    private const int WarmUpFrames = 22;
    private const int TimedFrames = 25;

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
        EmptyFrameMs = Math.Min(EmptyFrameMs, Median(renderer.DrawNothing));
        return new ViewTimings(name, atRest, plain, moving, calls, triangles);
    }

    private double Median(Action draw)
    {
        var times = new double[WarmUpFrames + TimedFrames];
        for (var i = 0; i < times.Length; i++)
        {
            game.Step();
            var start = Stopwatch.GetTimestamp();
            draw();
            Darkroom.Window.Swap();
            Darkroom.Window.Gl.Finish();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return Math.Round(times.Skip(WarmUpFrames).Order().ElementAt(TimedFrames / 2), 1);
    }
}
