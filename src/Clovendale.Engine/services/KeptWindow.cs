namespace Clovendale.Engine;

/// <summary>
/// Where the window was, in points of the desktop, and whether it filled the screen or was maximised;
/// <c>settings.json</c> keeps it between starts. A part that is missing or damaged in the file is null, and the window
/// opens as it would without it.
/// </summary>
public sealed record KeptWindow
{
    public int? X { get; init; }

    public int? Y { get; init; }

    public int? Width { get; init; }

    public int? Height { get; init; }

    /// <summary>The size and position are those of the window that the full screen gives back.</summary>
    public bool FullScreen { get; init; }

    /// <summary>The size and position are those of the window that un-maximising gives back.</summary>
    public bool Maximised { get; init; }
}
