/*
 * Checks that a game whose disk is full or read-only warns once, plays on and saves again when the
 * disk recovers. The outer test starts this same class in a child process with its own mounts, and
 * the child runs the explicit test there. That test mounts a small disk, may play on it first,
 * breaks it, counts warnings, mends it and crashes the game to see what was saved.
 */
using System.Diagnostics;

namespace Clovendale.Tests;

/// <summary>Plays on a real, tiny disk, which a child process mounts where only it can see it.</summary>
public sealed class FailingDiskTests : GameTest
{
    private const string Warning = "cannot be saved";
    private const string MarkKey = "mark";

    private string disk = "";

    private string Ballast => Path.Combine(disk, "ballast");

    [Fact]
    public void OnAFullOrReadOnlyDiskTheGameWarnsOncePlaysOnAndLosesNothing()
    {
        var folder = Directory.CreateTempSubdirectory("clovendale-").FullName;
        // A user namespace of its own lets the child mount without real root rights, and its
        // mounts vanish with it.
        string[] launcher = ["unshare", "--map-root-user", "--mount"];
        var canMount = OperatingSystem.IsLinux() && Run([.. launcher, "mount", "-t", "tmpfs", "tmpfs", folder]);
        Assert.SkipUnless(canMount, "No disk can be mounted here.");

        using var child = Soak.StartChild(nameof(OnATinyDisk), folder, launcher);
        // Reads to the end before waiting, since a child blocked on a full pipe would never exit.
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // Not recursive: the child's files were on a mount that this process never saw, so the
        // folder is empty here.
        Directory.Delete(folder);
        Assert.True(child.ExitCode == 0, output);
        Soak.Report("a full disk and a read-only one: one warning each, and saving resumed");
    }

    /// <summary>
    /// Explicit, so an ordinary run passes it by and only the child, with its private mounts, runs
    /// it.
    /// </summary>
    [Theory(Explicit = true)]
    [InlineData("full", "never played")]
    [InlineData("full", "quit")]
    [InlineData("full", "killed")]
    [InlineData("full", "running")]
    [InlineData("nearly full", "running")]
    [InlineData("read-only", "quit")]
    [InlineData("read-only", "killed")]
    public void OnATinyDisk(string trouble, string game)
    {
        disk = Soak.FolderFromParent();
        Assert.True(Run("mount", "-t", "tmpfs", "-o", "size=8m", "tmpfs", disk));
        var options = new DriverOptions { DataFolder = Path.Combine(disk, "farm"), Prepare = PreparedSaves.Quiet };
        if (game != "never played")
            options = Play(options, until: game);
        // A running game meets the trouble in the middle of play; the others start on a disk that
        // is already broken.
        BreakDisk(trouble);
        if (game != "running")
            Start(options);

        Assert.Equal(1, CountWarnings(seconds: 90));
        Assert.Equal(game == "never played" ? 0 : 1, Game.Store.GetInt(MarkKey));
        Game.Store.SetInt(MarkKey, 2);
        MendDisk();
        Game.Wait(1);
        // A crash gives no chance to save on the way out, so the 2 must have reached the disk in
        // the second before.
        Game.Crash();

        Assert.Equal(2, Game.Store.GetInt(MarkKey));
        Assert.Null(Services.Get<Notices>().TakeNext());
    }

    private static bool Run(params string[] command)
    {
        using var process = Process.Start(command[0], command[1..]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Leaves a mark in the save, and tells how to start on what is left.</summary>
    private DriverOptions Play(DriverOptions options, string until)
    {
        Start(options).TakeWelcome().Store.SetInt(MarkKey, 1);
        Game.Wait(1);
        // The copy is taken while the game still runs, so it holds the files as a kill would leave
        // them, without the tidying of a quit.
        var folder = until == "killed" ? Path.Combine(disk, "killed") : Game.DataFolder;
        if (until == "killed")
            Assert.True(Run("cp", "-r", Game.DataFolder, folder));
        if (until != "running")
            Stop();
        return new DriverOptions { DataFolder = folder };
    }

    private void BreakDisk(string trouble)
    {
        if (trouble == "read-only")
        {
            Assert.True(Run("mount", "-o", "remount,bind,ro", disk));
            return;
        }
        // A nearly full disk keeps 64 × 1024 = 65,536 bytes free, a full one none.
        var spare = trouble == "full" ? 0 : 64 << 10;
        File.WriteAllBytes(Ballast, new byte[new DriveInfo(disk).AvailableFreeSpace - spare]);
    }

    private void MendDisk()
    {
        // Serves both troubles: remounting changes nothing on a disk that was only full, and
        // deleting a missing ballast file does nothing.
        Assert.True(Run("mount", "-o", "remount,bind,rw", disk));
        File.Delete(Ballast);
    }

    private int CountWarnings(int seconds)
    {
        var warnings = 0;
        for (var second = 0; second < seconds; second++)
        {
            Game.Wait(1);
            if (!Game.See().Shows(Warning))
                continue;
            // Each warning is closed after it is counted, so one that stays open is not counted
            // again the next second.
            warnings++;
            Game.Wait(0.5);
            Game.Press("OK");
        }
        return warnings;
    }
}
