namespace Clovendale.Desktop;

/// <summary>Where a window opens, in points of the desktop; with no position, the system places it.</summary>
public sealed record WindowPlace(Vector2? Position, Vector2 Size, bool FullScreen, bool Maximised);

/// <summary>
/// Opens the window as it was kept, on a display that is there now and never smaller than the game allows, with its
/// borders and title bar inside the display's usable area, so that it can always be dragged and closed. A part of what
/// was kept that is missing or makes no sense is replaced by what a first start does.
/// </summary>
public static class WindowPlacement
{
    public static readonly Vector2 FirstSize = new(1280, 720);

    /// <param name="kept">What the settings kept, if anything.</param>
    /// <param name="asked">The size given on the command line, which wins over what was kept.</param>
    /// <param name="displays">The usable bounds of each display, the primary one first.</param>
    /// <param name="borders">What the window manager draws around the window, in points; none before it has.</param>
    public static WindowPlace Fit(KeptWindow? kept, Vector2? asked, IReadOnlyList<Rect> displays, Edges borders)
    {
        var size = asked ?? (kept is { Width: { } width, Height: { } height } ? new Vector2(width, height) : FirstSize);
        Rect? display = null;
        Vector2? position = null;
        if (kept is { X: { } x, Y: { } y })
        {
            var box = new Rect(new Vector2(x, y), new Vector2(x, y) + size);

            // On the display that shows the most of it; one that shows none of it is taken for unplugged.
            var most = displays.MaxBy(shown => Overlap(shown, box));
            if (Overlap(most, box) > 0)
                (display, position) = (most, box.Min);
        }
        display ??= displays.Count > 0 ? displays[0] : null;

        // The borders take their share of the display, and the window's own pixels the rest.
        var smallest = new Vector2(GameWindow.SmallestSide);
        size = Vector2.Max(size, smallest);
        if (display is { } usable)
        {
            var room = new Rect(
                usable.Min + new Vector2(borders.Left, borders.Top),
                usable.Max - new Vector2(borders.Right, borders.Bottom));
            size = Vector2.Max(Vector2.Min(size, room.Size), smallest);

            // Where the window is larger than the room, its top left corner stays in view: the title bar is there.
            if (position is { } corner)
                position = Vector2.Max(room.Min, Vector2.Min(corner, room.Max - size));
        }

        // A size asked for is a window of that size, neither full screen nor maximised.
        var state = asked is null ? kept : null;
        return new WindowPlace(position, size, state is { FullScreen: true }, state is { Maximised: true });
    }

    private static float Overlap(Rect a, Rect b)
    {
        var shared = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return shared.X > 0 && shared.Y > 0 ? shared.X * shared.Y : 0;
    }
}
