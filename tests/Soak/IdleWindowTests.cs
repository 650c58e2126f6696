/*
 * Runs the real game on a virtual desktop and checks that it keeps playing while its window is
 * hidden, at a modest cost in processor time, and draws again afterwards. The picture is judged
 * from glimpses of the screen, and progress from the seconds played in the save.
 */
using System.Diagnostics;

namespace Clovendale.Tests;

/// <summary>Times the real window. The times are reported and not judged, since the machine may be busy.</summary>
public sealed class IdleWindowTests
{
    private const string SecondsPlayedKey = "CurrentModeTimeSaveString0";

    [Fact]
    public void AMinimisedFarmWorksOnWithoutDrawingAndComesBack()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "This needs an X server.");
        using var desktop = new VirtualDesktop();
        // Only writes the save; disposed at once so that the real game has the folder to itself.
        new Driver(new DriverOptions { DataFolder = desktop.Folder, Prepare = PreparedSaves.Late }).Dispose();

        var watch = Stopwatch.StartNew();
        var game = desktop.StartGame("--data", desktop.Folder);
        Assert.True(VirtualDesktop.Eventually(ShowsPicture));
        var firstPicture = watch.Elapsed;
        Assert.True(VirtualDesktop.Eventually(() => SecondsPlayed() > 0));

        Window("windowunmap");
        Assert.True(VirtualDesktop.Eventually(() => !ShowsPicture()));
        Thread.Sleep(TimeSpan.FromSeconds(Soak.Either(2, 60)));
        // Taken after a pause, so the work of hiding the window is not measured.
        var (played, busy, began) = (SecondsPlayed(), game.TotalProcessorTime, watch.Elapsed);
        Thread.Sleep(TimeSpan.FromSeconds(Soak.Either(6, 60)));
        // Processor time over time passed: 3 s of work in 6 s gives 0.5, half a core.
        var share = (game.TotalProcessorTime - busy) / (watch.Elapsed - began);
        Soak.Report($"first picture after {firstPicture.TotalSeconds:F1} s; "
            + $"minimised, a full farm takes {share * 100:F0}% of a core");

        Assert.True(SecondsPlayed() > played);
        Assert.InRange(share, 0, 0.75);
        Window("windowmap");
        Assert.True(VirtualDesktop.Eventually(ShowsPicture));

        // More than ten different values count as a picture; a blank screen has fewer.
        bool ShowsPicture() => desktop.Glimpse().Distinct().Skip(10).Any();

        int SecondsPlayed() => BinaryData.DecodeInt(desktop.Saved(SecondsPlayedKey) ?? "") ?? 0;

        // With no window manager here, the window is taken off the screen as one would do it.
        void Window(string command) => desktop.Start("xdotool", "search", "--name", "^Clovendale$", command).WaitForExit();
    }
}
