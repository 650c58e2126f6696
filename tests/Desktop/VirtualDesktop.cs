using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Clovendale.Tests;

/// <summary>An X server and a data folder of its own, on which to run the real executable.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly List<Process> started = [];

    /// <summary>A window of the screen's size fills it, so that its points are the screen's.</summary>
    public VirtualDesktop(string size = "1280x720") => Display = ":"
        + Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{size}x24", "-noreset", "-fbdir", Folder).StandardOutput.ReadLine();

    public string? Display { get; set; }

    /// <summary>Variables that the programs started from here are given, beside the display.</summary>
    public Dictionary<string, string?> Variables { get; } = [];

    public string Folder { get; } = Directory.CreateTempSubdirectory("clovendale-").FullName;

    public static bool Eventually(Func<bool> condition, int seconds = 90) =>
        SpinWait.SpinUntil(
            () =>
            {
                Thread.Sleep(100);
                return condition();
            },
            TimeSpan.FromSeconds(seconds));

    /// <summary>Starts the published game that the test script names, or else the one beside the tests.</summary>
    public Process StartGame(params string[] options) =>
        Environment.GetEnvironmentVariable("CLOVENDALE_EXECUTABLE") is { } published
            ? Start(published, options)
            : Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Clovendale.dll"), .. options]);

    /// <summary>The bytes of a few rows of pixels across the middle of the screen.</summary>
    public byte[] Glimpse()
    {
        using var screen = File.Open(Path.Combine(Folder, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var pixels = new byte[1 << 15];
        screen.Position = screen.Length / 2;
        screen.ReadExactly(pixels);
        return pixels;
    }

    /// <summary>Presses Return in the box in which the game says why it cannot start; false if no box shows.</summary>
    public bool CloseRefusal() => Eventually(
        () =>
        {
            // This xdotool cannot search for a name given in UTF-8, as SDL gives it.
            var closing = Start("sh", "-c", """
                for window in $(xdotool search --class ''); do
                  [ "$(xdotool getwindowname "$window")" = 'Clovendale cannot start' ] && exec xdotool key --window "$window" Return
                done
                exit 1
                """);
            closing.WaitForExit();
            return closing.ExitCode == 0;
        },
        seconds: 30);

    /// <summary>The id of the game's window, once it shows.</summary>
    public string GameWindow() =>
        Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Clovendale$").Split('\n')[0];

    /// <summary>
    /// Where a window's own pixels are, and where the borders that the window manager drew round them end. The place
    /// comes from xwininfo, since xdotool gives it off by the borders.
    /// </summary>
    public (Rect Outside, Rect Inside) Framed(string window)
    {
        var about = Run("xwininfo", "-id", window);
        float Read(string label) => float.Parse(
            Regex.Match(about, $@"{label}:\s+(-?\d+)", RegexOptions.None, Patience).Groups[1].Value,
            CultureInfo.InvariantCulture);
        var corner = new Vector2(Read("Absolute upper-left X"), Read("Absolute upper-left Y"));
        var inside = new Rect(corner, corner + new Vector2(Read("Width"), Read("Height")));
        var extents = Run("xprop", "-id", window, "_NET_FRAME_EXTENTS");
        var borders = Regex.Matches(extents, @"\d+", RegexOptions.None, Patience)
            .Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture)).ToArray();
        return borders is [var left, var right, var top, var bottom]
            ? (new Rect(inside.Min - new Vector2(left, top), inside.Max + new Vector2(right, bottom)), inside)
            : (inside, inside);
    }

    /// <summary>Whether the window manager has maximised the window both ways.</summary>
    public bool IsMaximised(string window) => HasState(window, "MAXIMIZED_HORZ");

    /// <summary>Whether the window manager has given the window the whole screen.</summary>
    public bool IsFullScreen(string window) => HasState(window, "FULLSCREEN");

    private bool HasState(string window, string state) =>
        Run("xprop", "-id", window, "_NET_WM_STATE").Contains($"_NET_WM_STATE_{state}", StringComparison.Ordinal);

    /// <summary>Runs a program to its end, and gives what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        var run = Start(program, arguments);
        var printed = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return printed.Trim();
    }

    public void Click(Vector2 point) => KeepClicking(point, times: 1).WaitForExit();

    public Process KeepClicking(Vector2 point, int times) =>
        Start("xdotool", "mousemove", $"{(int)point.X}", $"{(int)point.Y}", "click", "--repeat", $"{times}", "1");

    /// <summary>An entry as another process has committed it.</summary>
    public string? Saved(string key)
    {
        using var connection = new SqliteConnection(
            $"Data Source={Path.Combine(Folder, SaveStore.FileName)};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var query = new SqliteCommand("SELECT value FROM entries WHERE key = $key", connection);
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar() as string;
    }

    public Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        info.Environment["DISPLAY"] = Display;
        info.Environment["WAYLAND_DISPLAY"] = info.Environment["SDL_VIDEO_DRIVER"] = null;
        foreach (var (name, value) in Variables)
            info.Environment[name] = value;
        started.Add(Process.Start(info)!);
        return started[^1];
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(Folder, recursive: true);
    }
}
