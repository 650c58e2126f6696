using Microsoft.Extensions.Time.Testing;

namespace Clovendale.Lab;

/// <summary>
/// Runs the real game, with the real save and services, on a fake clock, and plays it through pointer and keys.
/// Positions are window pixels from the top left. Only one can run in a process at a time.
/// </summary>
public sealed class Driver : IDisposable
{
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1) / Clock.StepsPerSecond;
    private readonly DriverOptions options;
    private FakeTimeProvider wallClock = new(new DateTimeOffset(2027, 3, 1, 9, 0, 0, TimeSpan.Zero));
    private int earlierErrors;
    private int starts;
    private bool running;

    public Driver(DriverOptions options)
    {
        this.options = options = PromoScenes.Stage(options);
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("clovendale-").FullName;
        Host = Open(options.Size);
        StaticVariablesScript.FarmIndex = options.World;
        options.Prepare?.Invoke(new GameDataSave());
        Store.Commit();
        if (options.Scene is null)
            StaticVariablesScript.FarmIndex = 0;
        Host.Start(options.Scene);
        Step();
    }

    public GameHost Host { get; private set; }

    public Scene Scene => Host.Scene;

    public string DataFolder { get; }

    public SaveStore Store => (SaveStore)Host.Services.Get<IKeyValueStore>();

    /// <summary>The exceptions that scripts have thrown, over all starts.</summary>
    public int Errors => earlierErrors + Host.Errors;

    /// <summary>The seconds played, over all starts.</summary>
    public double Seconds => (double)Steps / Clock.StepsPerSecond;

    public long Steps { get; private set; }

    /// <summary>The links that the game asked the browser to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    public void Step()
    {
        wallClock.Advance(StepLength);
        Host.Step();
        Steps++;
    }

    public void Wait(double seconds)
    {
        for (var i = (long)Math.Round(seconds * Clock.StepsPerSecond); i > 0; i--)
            Step();
    }

    /// <summary>Plays until something is so; false if it is not within the time.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        for (var end = Seconds + seconds; !condition(); Step())
        {
            if (Seconds >= end)
                return false;
        }
        return true;
    }

    public void MoveTo(Vector2 point) => Host.Input.MovePointer(point with { Y = Host.WindowSize.Y - point.Y });

    public void SetButton(bool down)
    {
        Host.Input.SetButton(down);
        Step();
    }

    public void Tap(Vector2 point)
    {
        MoveTo(point);
        SetButton(down: true);
        SetButton(down: false);
    }

    /// <summary>Taps the button of a name, or else of a text, that a player could press now; then lets a fade finish.</summary>
    public void Press(string name, double thenWait = 0.5)
    {
        var buttons = See().Buttons;
        var button = buttons.Find(b => b.Name == name) ?? buttons.Find(b => b.Text == name)
            ?? throw new InvalidOperationException(
                $"No button '{name}' can be reached, only: {string.Join(", ", buttons.Select(b => b.Name))}.");
        Tap(button.Point);
        Wait(thenWait);
    }

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        MoveTo(from);
        SetButton(down: true);
        var steps = Math.Max(2, (int)(seconds * Clock.StepsPerSecond));
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }
        SetButton(down: false);
    }

    public void Wheel(Vector2 point, float notches)
    {
        MoveTo(point);
        Host.Input.TurnWheel(notches);
        Step();
    }

    /// <summary>Holds some of the keys w, a, s and d.</summary>
    public void Hold(string keys, double seconds)
    {
        var held = keys.Select(letter => letter switch
        {
            'w' => Key.Up,
            'a' => Key.Left,
            's' => Key.Down,
            'd' => Key.Right,
            _ => throw new FormatException($"'{letter}' is none of w, a, s and d."),
        }).ToList();
        held.ForEach(key => Host.Input.SetKey(key, down: true));
        Wait(seconds);
        held.ForEach(key => Host.Input.SetKey(key, down: false));
        held.ForEach(_ => Step());
    }

    /// <summary>Presses and releases one of the keys escape, f11 and enter.</summary>
    public void PressKey(string name)
    {
        var key = name switch
        {
            "escape" => Key.Back,
            "f11" => Key.FullScreen,
            "enter" => Key.Enter,
            _ => throw new FormatException($"'{name}' is none of escape, f11 and enter."),
        };
        Host.Input.SetKey(key, down: true);
        Step();
        Host.Input.SetKey(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        Host.Input.Type(text);
        Step();
    }

    /// <summary>Sets the wall clock forward or back under the running game.</summary>
    public void MoveClock(double seconds) => wallClock.AdjustTime(wallClock.GetUtcNow().AddSeconds(seconds));

    /// <summary>Pauses, lets time pass on the wall clock, and resumes.</summary>
    public void Away(double seconds)
    {
        Host.Pause(paused: true);
        MoveClock(seconds);
        Host.Pause(paused: false);
        Step();
    }

    /// <summary>Quits, moves the wall clock either way, and starts again.</summary>
    public void Restart(double secondsAway = 0)
    {
        Host.Quit();
        Crash(secondsAway);
    }

    /// <summary>Starts again with no pause or quit, keeping only what was committed.</summary>
    public void Crash(double secondsAway = 0)
    {
        earlierErrors = Errors;
        Host.Services.Dispose();
        wallClock = new FakeTimeProvider(wallClock.GetUtcNow().AddSeconds(secondsAway));
        Host = Open(Host.WindowSize);
        Host.Start();
        Step();
    }

    /// <summary>The raw entry of the save, or null.</summary>
    public object? Get(string key) => Store.Entries.GetValueOrDefault(key);

    public Sight See() => Sight.Of(Scene);

    /// <summary>Where a place in the world appears in the window.</summary>
    public Vector2 PointOf(Vector3 place) => Sight.FromTopLeft(Scene.LastCamera!.WorldToScreen(place).XY());

    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Darkroom.Renderer.Photograph(Scene));
    }

    /// <summary>Quits normally. The count of errors can still be read afterwards.</summary>
    public void Dispose()
    {
        if (!running)
            return;
        running = false;
        Host.Quit();
        Host.Services.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
    }

    private GameHost Open(Vector2 size)
    {
        var device = new DesktopDevice { Browser = OpenedLinks.Add, Reachability = () => true };
        var services = PlatformServices.Open(DataFolder, wallClock, device);
        options.Configure?.Invoke(services);
        running = true;
        return new GameHost(options.Game, services, options.Seed + (7919 * starts++), size);
    }
}
