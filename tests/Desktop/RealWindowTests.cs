using System.Diagnostics;

namespace Clovendale.Tests;

public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualDesktop desktop;

    public RealWindowTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These need an X server.");
        desktop = new VirtualDesktop();
    }

    [Fact]
    public void TheGameTakesClicksRefusesASecondInstanceAndClosesCleanly()
    {
        Vector2 claim, settings, shadows;
        using (var rehearsal = new Driver(new DriverOptions { DataFolder = desktop.Folder, Scene = WorldScene.FirstName, Prepare = PreparedSaves.Early }))
        {
            rehearsal.Wait(2);
            claim = rehearsal.See().Buttons.Single(button => button.Name == "Claim").Point;
            rehearsal.TakeWelcome();
            settings = rehearsal.See().Buttons.Single(button => button.Name == "Settings").Point;
            rehearsal.Press("Settings");
            shadows = rehearsal.See().Buttons.Single(button => button.Name == "Shadows").Point;
        }

        var game = desktop.StartGame("--data", desktop.Folder);
        ClickUntilSaved("0OfflineTimeSaveString", claim);
        ClickUntilSaved("ShadowValue", settings, shadows);
        AssertRefused(desktop.StartGame("--data", desktop.Folder), "already running");

        desktop.Start("sh", "-c", $"kill -TERM {game.Id}");
        Assert.True(game.WaitForExit(30_000));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Error", game.StandardError.ReadToEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void WhatStopsTheStartIsSaidInOneSentence()
    {
        AssertRefused(desktop.StartGame("--size", "huge"), "--size");
        AssertRefused(desktop.StartGame("--data", "/dev/null/farm"), "cannot be used");
        desktop.Display = null;
        AssertRefused(desktop.StartGame("--data", desktop.Folder), "display");
    }

    public void Dispose() => desktop.Dispose();

    private static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(30_000));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')), StringComparison.Ordinal);
    }

    private void ClickUntilSaved(string key, params Vector2[] points)
    {
        var before = desktop.Saved(key);
        Assert.True(VirtualDesktop.Eventually(() =>
        {
            Array.ForEach(points, desktop.Click);
            return VirtualDesktop.Eventually(() => desktop.Saved(key) != before, seconds: 2);
        }));
    }
}
