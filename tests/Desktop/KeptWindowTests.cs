using Clovendale.Desktop;
using Microsoft.Extensions.Logging.Abstractions;

namespace Clovendale.Tests;

/// <summary>The window kept in the settings, as read from what a player or a full disk may have left there.</summary>
public sealed class KeptWindowTests : IDisposable
{
    /// <summary>A display of 1920×1080 whose bottom strip is a task bar, and one of 1280×1024 to its right.</summary>
    private static readonly Rect[] Displays =
        [new(Vector2.Zero, new Vector2(1920, 1040)), new(new Vector2(1920, 0), new Vector2(3200, 1024))];

    private readonly string folder = Directory.CreateTempSubdirectory("clovendale-").FullName;
    private readonly Notices notices = new();

    private string SettingsPath => Path.Combine(folder, SettingsFile.Name);

    /// <summary>Borders as a window manager draws them: a title bar above and thin edges round the rest.</summary>
    private static readonly Edges Frame = new(Left: 1, Top: 20, Right: 1, Bottom: 5);

    /// <summary>The entry as written, and where the window opens: x and y of -1 leave it to the system.</summary>
    [Theory]
    [InlineData(null, -1, -1, 1280, 720, false, false)]
    [InlineData("null", -1, -1, 1280, 720, false, false)]
    [InlineData("7", -1, -1, 1280, 720, false, false)]
    [InlineData(
        """{ "x": 100, "y": 50, "width": 900, "height": 700, "fullScreen": true }""", 100, 50, 900, 700, true, false)]
    [InlineData(
        """{ "x": 100, "y": 50, "width": 900, "height": 700, "maximised": true }""", 100, 50, 900, 700, false, true)]
    [InlineData("""{ "x": 100, "y": 50, "width": "wide", "height": 700 }""", 100, 50, 1280, 720, false, false)]
    [InlineData("""{ "x": 100, "y": 50, "width": 900.5, "height": 1e12 }""", 100, 50, 1280, 720, false, false)]
    [InlineData("""{ "x": "left", "y": 50, "width": 900, "height": 700 }""", -1, -1, 900, 700, false, false)]
    [InlineData("""{ "width": 300, "height": -2 }""", -1, -1, 540, 540, false, false)]
    [InlineData("""{ "x": 0, "y": 0, "width": 5000, "height": 3000 }""", 0, 0, 1920, 1040, false, false)]
    [InlineData("""{ "x": 9000, "y": 9000, "width": 900, "height": 700 }""", -1, -1, 900, 700, false, false)]
    [InlineData("""{ "x": -850, "y": -600, "width": 900, "height": 700 }""", 0, 0, 900, 700, false, false)]
    [InlineData("""{ "x": 2900, "y": 600, "width": 900, "height": 700 }""", 2300, 324, 900, 700, false, false)]
    [InlineData(
        """{ "x": 100, "y": 50, "width": 900, "height": 700, "fullScreen": 1 }""", 100, 50, 900, 700, false, false)]
    [InlineData(
        """{ "x": 100, "y": 50, "width": 900, "height": 700, "maximised": "yes" }""", 100, 50, 900, 700, false, false)]
    public void ADamagedOrStrayWindowFallsBackQuietlyAndLandsOnADisplay(
        string? entry, int x, int y, int width, int height, bool fullScreen, bool maximised)
    {
        var settings = Load(entry);

        var place = WindowPlacement.Fit(settings.Window, asked: null, Displays, borders: default);
        Assert.Equal(
            (x < 0 ? (Vector2?)null : new Vector2(x, y), new Vector2(width, height), fullScreen, maximised),
            (place.Position, place.Size, place.FullScreen, place.Maximised));
        Assert.False(settings.Ads);
        Assert.Null(notices.TakeNext());
    }

    /// <summary>
    /// Whatever was kept or asked for, the window and its borders fit the usable area of a display, so that its title
    /// bar can be reached; a window that was on screen stays where it was. An asked width or x of 0 asks for nothing.
    /// </summary>
    [Theory]
    [InlineData("""{ "x": 300, "y": 200, "width": 900, "height": 700 }""", 0, 0, 300, 200, 900, 700)]
    [InlineData("""{ "x": -700, "y": -500, "width": 800, "height": 600 }""", 0, 0, 1, 20, 800, 600)]
    [InlineData("""{ "x": 0, "y": 0, "width": 1920, "height": 1040, "fullScreen": true }""", 0, 0, 1, 20, 1918, 1015)]
    [InlineData("""{ "x": 3000, "y": 900, "width": 900, "height": 700 }""", 0, 0, 2299, 319, 900, 700)]
    [InlineData("""{ "x": 100, "y": 50, "width": 900, "height": 700 }""", 600, 2000, 100, 20, 600, 1015)]
    [InlineData(null, 3000, 2000, -1, -1, 1918, 1015)]
    public void AWindowOpensWithItsBordersOnTheDisplay(
        string? entry, int askedWidth, int askedHeight, int x, int y, int width, int height)
    {
        var asked = askedWidth > 0 ? new Vector2(askedWidth, askedHeight) : (Vector2?)null;

        var place = WindowPlacement.Fit(Load(entry).Window, asked, Displays, Frame);

        Assert.Equal(
            (x < 0 ? (Vector2?)null : new Vector2(x, y), new Vector2(width, height)), (place.Position, place.Size));
    }

    [Fact]
    public void ASizeAskedForWinsOverTheKeptOneTheFullScreenAndMaximising()
    {
        var kept = new KeptWindow { X = 2000, Y = 100, Width = 900, Height = 700, FullScreen = true, Maximised = true };

        var place = WindowPlacement.Fit(kept, asked: new Vector2(600, 2000), Displays, borders: default);

        Assert.Equal(
            new WindowPlace(new Vector2(2000, 0), new Vector2(600, 1024), FullScreen: false, Maximised: false), place);
    }

    [Fact]
    public void KeepingTheWindowLeavesTheOtherEntriesAndAFaultyFileAlone()
    {
        File.WriteAllText(SettingsPath, """
            {
              // Set by hand.
              "ads": false,
              "window": { "x": 1, "y": 2, "width": 3, "height": 4 },
            }
            """);
        var kept = new KeptWindow { X = 40, Y = 30, Width = 1000, Height = 800, FullScreen = true, Maximised = true };
        SettingsFile.KeepWindow(folder, kept, NullLogger.Instance);
        var settings = SettingsFile.Load(folder, NullLogger.Instance, notices);
        Assert.Equal((kept, false), (settings.Window, settings.Ads));

        File.Delete(SettingsPath);
        SettingsFile.KeepWindow(folder, kept, NullLogger.Instance);
        Assert.Equal(kept, SettingsFile.Load(folder, NullLogger.Instance, notices).Window);

        const string faulty = """{ "ads": fals """;
        File.WriteAllText(SettingsPath, faulty);
        SettingsFile.KeepWindow(folder, kept, NullLogger.Instance);
        Assert.Equal(faulty, File.ReadAllText(SettingsPath));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Settings whose window entry is as given, or missing.</summary>
    private Settings Load(string? entry)
    {
        var window = entry is null ? "" : $"\"window\": {entry},";
        File.WriteAllText(SettingsPath, $$"""{ {{window}} "ads": false }""");
        return SettingsFile.Load(folder, NullLogger.Instance, notices);
    }
}
