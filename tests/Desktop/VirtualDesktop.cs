using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Clovendale.Tests;

/// <summary>An X server and a data folder of its own, on which to run the real executable.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly List<Process> started = [];

    public VirtualDesktop() =>
        Display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset").StandardOutput.ReadLine();

    public string? Display { get; set; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("clovendale-").FullName;

    public static bool Eventually(Func<bool> condition, int seconds = 90) =>
        SpinWait.SpinUntil(
            () =>
            {
                Thread.Sleep(100);
                return condition();
            },
            TimeSpan.FromSeconds(seconds));

    public Process StartGame(params string[] options) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, "Clovendale.dll"), .. options]);

    public void Click(Vector2 point) => Start("xdotool", "mousemove", $"{(int)point.X}", $"{(int)point.Y}", "click", "1").WaitForExit();

    /// <summary>An entry as another process has committed it.</summary>
    public string? Saved(string key)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(Folder, SaveStore.FileName)};Mode=ReadOnly;Pooling=false");
        connection.Open();
        using var query = new SqliteCommand("SELECT value FROM entries WHERE key = $key", connection);
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar() as string;
    }

    public Process Start(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program, arguments) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = Display;
        info.Environment["WAYLAND_DISPLAY"] = info.Environment["SDL_VIDEO_DRIVER"] = null;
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
