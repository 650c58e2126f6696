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

    /// <summary>The entry as written, and where the window opens: x and y of -1 leave it to the system.</summary>
    [Theory]
    [InlineData(null, -1, -1, 1280, 720, false)]
    [InlineData("null", -1, -1, 1280, 720, false)]
    [InlineData("7", -1, -1, 1280, 720, false)]
    [InlineData("""{ "x": 100, "y": 50, "width": 900, "height": 700, "fullScreen": true }""", 100, 50, 900, 700, true)]
    [InlineData("""{ "x": 100, "y": 50, "width": "wide", "height": 700 }""", 100, 50, 1280, 720, false)]
    [InlineData("""{ "x": 100, "y": 50, "width": 900.5, "height": 1e12 }""", 100, 50, 1280, 720, false)]
    [InlineData("""{ "x": "left", "y": 50, "width": 900, "height": 700 }""", -1, -1, 900, 700, false)]
    [InlineData("""{ "width": 300, "height": -2 }""", -1, -1, 540, 540, false)]
    [InlineData("""{ "x": 0, "y": 0, "width": 5000, "height": 3000 }""", 0, 0, 1920, 1040, false)]
    [InlineData("""{ "x": 9000, "y": 9000, "width": 900, "height": 700 }""", -1, -1, 900, 700, false)]
    [InlineData("""{ "x": -850, "y": -600, "width": 900, "height": 700 }""", 0, 0, 900, 700, false)]
    [InlineData("""{ "x": 2900, "y": 600, "width": 900, "height": 700 }""", 2300, 324, 900, 700, false)]
    [InlineData("""{ "x": 100, "y": 50, "width": 900, "height": 700, "fullScreen": 1 }""", 100, 50, 900, 700, false)]
    public void ADamagedOrStrayWindowFallsBackQuietlyAndLandsOnADisplay(
        string? entry, int x, int y, int width, int height, bool fullScreen)
    {
        var window = entry is null ? "" : $"\"window\": {entry},";
        File.WriteAllText(SettingsPath, $$"""{ {{window}} "ads": false }""");
        var settings = SettingsFile.Load(folder, NullLogger.Instance, notices);

        var place = WindowPlacement.Fit(settings.Window, asked: null, Displays);
        Assert.Equal(
            (x < 0 ? (Vector2?)null : new Vector2(x, y), new Vector2(width, height), fullScreen),
            (place.Position, place.Size, place.FullScreen));
        Assert.False(settings.Ads);
        Assert.Null(notices.TakeNext());
    }

    [Fact]
    public void ASizeAskedForWinsOverTheKeptOneAndTheFullScreen()
    {
        var kept = new KeptWindow { X = 2000, Y = 100, Width = 900, Height = 700, FullScreen = true };

        var place = WindowPlacement.Fit(kept, asked: new Vector2(600, 2000), Displays);

        Assert.Equal(new WindowPlace(new Vector2(2000, 0), new Vector2(600, 2000), FullScreen: false), place);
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
        var kept = new KeptWindow { X = 40, Y = 30, Width = 1000, Height = 800, FullScreen = true };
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
}
