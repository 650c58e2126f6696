using System.Diagnostics;
using System.Runtime.InteropServices;
using Clovendale.Content;
using Microsoft.Extensions.Logging;

namespace Clovendale.Desktop;

/// <summary>Plays the game in a window: steps keep up with real time, and pictures are drawn as they can be.</summary>
internal sealed class GameLoop(GameWindow window, GameHost host, LatchedClock wallClock, WindowKeeper keeper)
{
    private const double StepSeconds = 1.0 / Clock.StepsPerSecond;

    /// <summary>After a longer stall the lost time is dropped, or catching up would stall again.</summary>
    private const double LongestCatchUp = 0.5;

    private const int MinimisedNapMilliseconds = 100;

    /// <summary>A gap this long between two turns of the loop means that the system slept.</summary>
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(10);

    private volatile bool signalled;

    /// <param name="size">The size asked for, in place of the window that was kept.</param>
    public static void Run(string dataFolder, Vector2? size)
    {
        var wallClock = new LatchedClock();
        GameWindow? opened = null;
        var device = new DesktopDevice
        {
            Browser = GameWindow.OpenInBrowser,
            ScreenKeeper = GameWindow.KeepScreenAwake,
            FullScreenSwitch = () => opened?.SwitchFullScreen(),
            Notifier = DesktopNotifier.Show,
        };
        using var services = PlatformServices.Open(dataFolder, wallClock, device);
        using var window = opened = GameWindow.Reopen(services.Get<Settings>().Window, size);
        using var speaker = Speaker.TryOpen();
        if (speaker is not null)
            services.Add<IAudioOutput>(speaker.Mixer);

        var host = new GameHost(ClovendaleGame.Definition, services, Random.Shared.Next(), window.PixelSize);
        var keeper = new WindowKeeper(dataFolder, services.Get<ILogger>(), window.Kept);
        new GameLoop(window, host, wallClock, keeper).Play();
    }

    private void Play()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var renderer = new Renderer(window.Gl);
        var events = new EventPump(window, host);
        host.Start();

        var watch = Stopwatch.StartNew();
        var played = -StepSeconds;
        while (!signalled && events.Pump())
        {
            FollowWallClock();
            if (!window.IsMinimised)
                keeper.Follow(window.Kept);
            var now = watch.Elapsed.TotalSeconds;
            played = Math.Max(played, now - LongestCatchUp);
            var stepped = played + StepSeconds <= now;
            for (; played + StepSeconds <= now; played += StepSeconds)
                host.Step();

            if (stepped && !window.IsMinimised)
            {
                renderer.Draw(host.Scene);
                window.Swap();
            }
            else
            {
                Thread.Sleep(window.IsMinimised ? MinimisedNapMilliseconds : 1);
            }
        }
        host.Quit();
        keeper.Flush();
    }

    // A sleep is only noticed afterwards, so the pause is raised while the clock still shows the moment before it.
    private void FollowWallClock()
    {
        var slept = wallClock.Lag > ShortestSleep;
        if (slept)
            host.Pause(paused: true);
        wallClock.CatchUp();
        if (slept)
            host.Pause(paused: false);
    }

    private void OnSignal(PosixSignalContext context) => context.Cancel = signalled = true;
}
