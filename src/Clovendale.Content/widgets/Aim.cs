namespace Clovendale.Content;

/// <summary>What a <see cref="Hint"/> points at right now.</summary>
/// <param name="Box">The part of the window that it covers, in pixels from the bottom left.</param>
/// <param name="Widget">The widget itself, unless it is a place in the world.</param>
public readonly record struct Aim(Rect Box, Widget? Widget)
{
    private const float PlaceSide = 280;

    /// <summary>Switch it off for a widget that shows a hand of its own.</summary>
    public bool NeedsHand { get; init; } = true;

    /// <summary>A widget; nothing while it is not shown.</summary>
    public static Aim? At(Widget? widget) => widget is { IsLive: true } ? new Aim(widget.ScreenRect, widget) : null;

    /// <summary>A place in the world, or the edge of the window nearest to it while it is out of view.</summary>
    public static Aim? At(Vector3 place)
    {
        if (Scenes.Current.LastCamera is not { } camera)
            return null;
        var size = new Vector2(PlaceSide * Screen.Scale);
        return new Aim(
            Rect.Around(Vector2.Clamp(camera.WorldToScreen(place).XY(), size / 2, Screen.Size - (size / 2)), size), null);
    }

    /// <summary>The shown button of a name on the topmost canvas that has one.</summary>
    public static Aim? AtButton(string name) =>
        At(Scenes.Current.Interface.Canvases.SelectMany(canvas => ButtonsOn(canvas, name)).LastOrDefault());

    internal static IEnumerable<Button> ButtonsOn(Node canvas, string name) =>
        canvas.FindAll<Button>().Where(button => button.IsLive && button.Name == name);
}
