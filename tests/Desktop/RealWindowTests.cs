using System.Diagnostics;

namespace Clovendale.Tests;

public sealed class RealWindowTests : IDisposable
{
    /// <summary>Well inside the time in which a window manager takes two clicks for one double click.</summary>
    private const int DoubleClickGapMilliseconds = 80;

    private readonly VirtualDesktop desktop;

    public RealWindowTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These need an X server.");
        desktop = new VirtualDesktop();
    }

    [Fact]
    public void TheGameTakesClicksRefusesASecondInstanceAndClosesCleanly()
    {
        Vector2 theme;
        using (var rehearsal = new Driver(new DriverOptions { DataFolder = desktop.Folder }))
        {
            rehearsal.Wait(1);
            theme = rehearsal.See().Buttons.Single(button => button.Name == "Hyper-casual").Point;
        }

        // The chooser waits for as long as it takes, so a click cannot land on anything else.
        var game = desktop.StartGame("--data", desktop.Folder);
        Assert.True(VirtualDesktop.Eventually(() =>
        {
            desktop.Click(theme);
            return VirtualDesktop.Eventually(
                () => desktop.Saved(ThemeControllerScript.IdleClovendaleEnvironmentThemeSaveString) == "1",
                seconds: 2);
        }));
        Assert.True(VirtualDesktop.Eventually(() => desktop.Saved("0StartTutorialComplete") == "1"));
        AssertRefused(desktop.StartGame("--data", desktop.Folder), "already running", inABox: true);

        desktop.Start("sh", "-c", $"kill -TERM {game.Id}");
        Assert.True(game.WaitForExit(30_000));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Error", game.StandardError.ReadToEnd(), StringComparison.Ordinal);
    }

    [Fact]
    public void AWindowResizedAndClosedOpensAtThatSizeAgain()
    {
        var game = desktop.StartGame("--data", desktop.Folder);
        desktop.Run("xdotool", "windowsize", desktop.GameWindow(), "900", "700");
        QuitOnceKept(desktop, game, "\"width\": 900");

        desktop.StartGame("--data", desktop.Folder);
        var window = desktop.GameWindow();
        Assert.True(VirtualDesktop.Eventually(
            () => desktop.Run("xdotool", "getwindowgeometry", window).Contains("900x700", StringComparison.Ordinal),
            seconds: 30));
    }

    [Fact]
    public void F11AndAltEnterFillTheScreenAndGiveTheWindowBack()
    {
        // Full screen is the window manager's to grant, so this desktop needs one, and room beside the window.
        using var wide = new VirtualDesktop("1600x900");
        wide.Start("openbox");
        wide.StartGame("--data", wide.Folder);
        var window = wide.GameWindow();
        Assert.True(Shows("1280x720"));

        foreach (var keys in (string[])["F11", "alt+Return"])
        {
            wide.Run("xdotool", "windowactivate", "--sync", window, "key", "--clearmodifiers", keys);
            Assert.True(Shows("1600x900"), $"{keys} filled no screen");
            wide.Run("xdotool", "windowactivate", "--sync", window, "key", "--clearmodifiers", keys);
            Assert.True(Shows("1280x720"), $"{keys} gave no window back");
        }

        bool Shows(string size) => VirtualDesktop.Eventually(
            () => wide.Run("xdotool", "getwindowgeometry", window).Contains(size, StringComparison.Ordinal), seconds: 30);
    }

    [Fact]
    public void AWindowKeptOrAskedForOffTheScreenOpensWithItsTitleBarOnIt()
    {
        using var wide = new VirtualDesktop("1600x900");
        wide.Start("openbox");
        var screen = new Rect(Vector2.Zero, new Vector2(1600, 900));
        foreach (var (entry, options, key) in (ReadOnlySpan<(string, string[], string?)>)
            [
                ("""{ "x": -700, "y": -500, "width": 800, "height": 600 }""", [], null),
                ("""{ "x": 0, "y": 0, "width": 1600, "height": 900, "fullScreen": true }""", [], "F11"),
                ("""{ "x": 160, "y": 50, "width": 900, "height": 700 }""", ["--size", "600x1000"], null),
            ])
        {
            File.WriteAllText(Path.Combine(wide.Folder, SettingsFile.Name), $$"""{ "window": {{entry}} }""");
            var game = wide.StartGame(["--data", wide.Folder, .. options]);
            var window = wide.GameWindow();
            if (key is not null)
            {
                // The key goes in only once the window manager has granted the kept full screen, or it would ask again.
                Assert.True(VirtualDesktop.Eventually(() => wide.IsFullScreen(window), seconds: 30));
                wide.Run("xdotool", "windowactivate", "--sync", window, "key", "--clearmodifiers", key);
            }

            // A title bar shows as a frame reaching higher than the window's own pixels.
            Assert.True(
                VirtualDesktop.Eventually(
                    () => wide.Framed(window) is var (outside, inside) && outside.Min.Y < inside.Min.Y
                        && Vector2.Max(outside.Min, screen.Min) == outside.Min
                        && Vector2.Min(outside.Max, screen.Max) == outside.Max,
                    seconds: 30),
                $"{entry} {string.Join(' ', options)} {key} opened at {wide.Framed(window)}");
            game.Kill();
            game.WaitForExit();
        }
    }

    [Fact]
    public void AMaximisedWindowClosedOpensMaximisedAndGivesBackItsSize()
    {
        using var wide = new VirtualDesktop("1600x900");
        wide.Start("openbox");
        File.WriteAllText(
            Path.Combine(wide.Folder, SettingsFile.Name),
            """{ "window": { "x": 200, "y": 100, "width": 900, "height": 600 } }""");
        var game = wide.StartGame("--data", wide.Folder);
        var window = wide.GameWindow();
        Assert.True(VirtualDesktop.Eventually(() => SwitchMaximised(wide, window, maximised: true), seconds: 30));
        QuitOnceKept(wide, game, "\"maximised\": true");

        wide.StartGame("--data", wide.Folder);
        window = wide.GameWindow();
        Assert.True(VirtualDesktop.Eventually(() => wide.IsMaximised(window), seconds: 30));
        Assert.True(VirtualDesktop.Eventually(() => SwitchMaximised(wide, window, maximised: false), seconds: 30));
        Assert.True(VirtualDesktop.Eventually(
            () => wide.Framed(window).Inside == new Rect(new Vector2(200, 100), new Vector2(1100, 700)), seconds: 30));
    }

    [Fact]
    public void WhatStopsTheStartIsSaidInOneSentence()
    {
        // With no Wayland session to be found, its library would say so on the console before the game's own sentence.
        desktop.Variables["XDG_RUNTIME_DIR"] = null;
        AssertRefused(desktop.StartGame("--size", "huge"), "--size");
        AssertRefused(desktop.StartGame("--data", "/dev/null/farm"), "cannot be used", inABox: true);

        // Mesa offers no newer OpenGL than this variable names.
        desktop.Variables["MESA_GL_VERSION_OVERRIDE"] = "3.1";
        AssertRefused(desktop.StartGame("--data", desktop.Folder), "OpenGL 3.3", inABox: true);
        desktop.Variables.Remove("MESA_GL_VERSION_OVERRIDE");
        desktop.Display = null;
        AssertRefused(desktop.StartGame("--data", desktop.Folder), "display");
    }

    public void Dispose() => desktop.Dispose();

    /// <summary>Waits for the settings to hold a text, then ends the game by SIGTERM, as a closing.</summary>
    private static void QuitOnceKept(VirtualDesktop desktop, Process game, string kept)
    {
        var settings = Path.Combine(desktop.Folder, SettingsFile.Name);
        Assert.True(VirtualDesktop.Eventually(
            () => File.ReadAllText(settings).Contains(kept, StringComparison.Ordinal), seconds: 30));
        desktop.Start("sh", "-c", $"kill -TERM {game.Id}");
        Assert.True(game.WaitForExit(30_000));
        Assert.Equal(0, game.ExitCode);
    }

    /// <summary>Double-clicks the title bar until the window is maximised, or no longer is, as asked.</summary>
    private static bool SwitchMaximised(VirtualDesktop desktop, string window, bool maximised)
    {
        if (desktop.IsMaximised(window) != maximised)
        {
            var (outside, inside) = desktop.Framed(window);
            var title = new Vector2(inside.Center.X, (outside.Min.Y + inside.Min.Y) / 2);
            desktop.Start("xdotool", "mousemove", $"{(int)title.X}", $"{(int)title.Y}",
                "click", "--repeat", "2", "--delay", $"{DoubleClickGapMilliseconds}", "1").WaitForExit();
        }
        return VirtualDesktop.Eventually(() => desktop.IsMaximised(window) == maximised, seconds: 3);
    }

    /// <summary>
    /// The reason goes to the console in one line, and where there is a display, also into a box that waits to be
    /// closed; a wrong option is for those who type at a console anyway.
    /// </summary>
    private void AssertRefused(Process game, string reason, bool inABox = false)
    {
        Assert.True(!inABox || desktop.CloseRefusal());
        Assert.True(game.WaitForExit(30_000));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')), StringComparison.Ordinal);
    }
}
