/*
 * Checks that a save outlives the sudden death of the process writing it. The test starts a child
 * process that runs Writer, lets it write for a random time, kills it and opens the same folder
 * itself. A step gives all the keys one number, one higher than before, so mixed numbers betray a
 * torn step. A marker file in the shared folder tells the parent that writing has begun.
 */
using System.Diagnostics;

namespace Clovendale.Tests;

public sealed class KilledWriterTests : GameTest
{
    private const string StartedFile = "started";

    /// <summary>Enough to fill many pages, so that the writer spends nearly all of its time inside a commit.</summary>
    private const int KeysPerStep = 400;

    [Fact]
    public void AProcessKilledWhileWritingLeavesAWholeStepOrNone()
    {
        var folder = Directory.CreateTempSubdirectory("clovendale-").FullName;
        var dice = new Dice(1);
        var (kills, lastStep) = (Soak.Either(8, 100), 0);
        for (var kill = 0; kill < kills; kill++)
        {
            RunWriter(folder, milliseconds: dice.Range(0, 400));

            using var store = SaveFolder.OpenSound(folder);
            var step = Assert.Single(Enumerable.Range(0, KeysPerStep).Select(key => store.GetInt($"key{key}")).Distinct());
            // The writer finishes one step before it makes the marker, so even a wait of 0 ms has
            // to raise the number.
            Assert.True(step > lastStep, "What was committed before the kill is gone.");
            lastStep = step;
        }
        Soak.Report($"a writer killed {kills} times in {lastStep} steps left every step whole");
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The process that the test above starts and kills.</summary>
    [Fact(Explicit = true)]
    public void Writer()
    {
        var folder = Soak.FolderFromParent();
        StartScene(dataFolder: folder);
        WriteStep();
        File.WriteAllText(Path.Combine(folder, StartedFile), "");
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < TimeSpan.FromMinutes(1);)
            WriteStep();
    }

    private static void RunWriter(string folder, int milliseconds)
    {
        var started = Path.Combine(folder, StartedFile);
        // A marker left by the previous round would end the wait below before the new writer had
        // written anything.
        File.Delete(started);
        using var writer = Soak.StartChild(nameof(Writer), folder);
        var isWriting = VirtualDesktop.Eventually(() => File.Exists(started));
        Thread.Sleep(milliseconds);
        writer.Kill();
        writer.WaitForExit();
        // Asserted only after the kill, so that a failed start leaves no child running.
        Assert.True(isWriting);
    }

    private void WriteStep()
    {
        Game.Host.Post(() =>
        {
            // Counting on from the stored number keeps the steps rising from one process to the
            // next.
            var step = Services.Store.GetInt("key0") + 1;
            for (var key = 0; key < KeysPerStep; key++)
                Services.Store.SetInt($"key{key}", step);
        });
        Game.Step();
    }
}
