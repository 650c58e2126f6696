/*
 * Looks for leaks in two ways. One test plays a single scene for a long time, takes counts of
 * nodes, components and heap at even intervals, and has AssertLevel judge whether they still grow.
 * The other leaves a world and asks through a weak reference whether the collector could free it.
 */
using System.Runtime.CompilerServices;

namespace Clovendale.Tests;

public sealed class LongPlayTests : GameTest
{
    private const int Looks = 16;

    [Fact]
    public void MemoryAndObjectsLevelOff()
    {
        var minutes = Soak.Either(24, 8 * 60);
        var test = new Playtest(StartWorld(PreparedSaves.Late));
        var scene = Game.Scene;

        // The bots have to stay in one scene, where a leak would pile up.
        (ModePanelScript.ModePanelOpen, ThemeControllerScript.LoadScene) = (null, null);
        List<(int Nodes, int Components, long Kilobytes)> counts = [];
        for (var look = 0; look < Looks; look++)
        {
            // Each look has a fixed end, so a stretch that overruns shortens the next one. With 24
            // minutes and 16 looks the ends are 90 s, 180 s and so on.
            var end = minutes * 60.0 * (look + 1) / Looks;
            test.Play((end - Game.Seconds) / 2, PlayStyle.Random);
            test.Play(end - Game.Seconds);
            counts.Add((
                scene.Root.FindAll<Node>().Count(),
                scene.Root.FindAll<Component>().Count(),
                GC.GetTotalMemory(forceFullCollection: true) >> 10));
            var (nodes, components, kilobytes) = counts[^1];
            Soak.Report($"after {Game.Seconds / 60:F0} minutes: {nodes} nodes, {components} components, "
                + $"{kilobytes} KB of heap, {Environment.WorkingSet >> 20} MB in all");
        }

        Assert.Same(scene, Game.Scene);
        Assert.Empty(test.Stalls);
        AssertLevel(counts.ConvertAll(count => (long)count.Nodes));
        AssertLevel(counts.ConvertAll(count => (long)count.Components));
        AssertLevel(counts.ConvertAll(count => count.Kilobytes));
    }

    [Fact]
    public void AWorldThatWasLeftIsLetGo()
    {
        StartWorld(PreparedSaves.Middle);
        var left = PlayAndLeave();
        PlayAndLeave();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what was held only by objects whose finalizers have just
        // run.
        GC.Collect();
        Assert.False(left.IsAlive);
    }

    // A pool grows in a jump now and then, and a leak between most looks, so it is the typical growth that tells.
    private static void AssertLevel(List<long> counts)
    {
        // 16 looks give 15 growths. The first 8 are dropped as settling in, and the median is the
        // fourth of the 7 left.
        var growths = counts.Zip(counts.Skip(1), (before, after) => after - before).Skip(Looks / 2).Order().ToList();
        // Shrinking passes. The division is whole, so a count below 500 may not grow at all.
        Assert.InRange(growths[growths.Count / 2], long.MinValue, counts[^1] / 500);
    }

    /// <summary>
    /// Kept out of line so that no reference to the scene lingers in the caller's frame during the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference PlayAndLeave()
    {
        new Playtest(Game).Play(60);
        var scene = new WeakReference(Game.Scene);
        Scenes.Load(WorldScene.FirstName);
        Game.Wait(1);
        return scene;
    }
}
