/*
 * Turns the live widget tree into a snapshot of texts, buttons and hands, and checks the same tree
 * for layout flaws. Both paths start from one walk that pairs each visible widget with the
 * rectangle it is clipped to. Widget rectangles measure Y from the bottom, so positions are
 * flipped on the way out. A snapshot does not follow the game and must be taken again after a step
 * that changes the screen.
 */
using System.Text.Json.Serialization;

namespace Clovendale.Lab;

public sealed record SeenText(string Text, int X, int Y, int W, int H);

public sealed record SeenButton(string Name, string Text, int X, int Y, int W, int H, bool Enabled)
{
    /// <summary>A point at which a press reaches it.</summary>
    [JsonIgnore]
    public Vector2 Point { get; init; }

    /// <summary>
    /// Kept so that a caller can check that the same control still lies under the point, as
    /// SendCows does before each tap.
    /// </summary>
    [JsonIgnore]
    public Control Control { get; init; } = null!;
}

public sealed record SeenHand(int X, int Y);

/// <summary>What a player sees, in window pixels from the top left.</summary>
public sealed record Sight(string Scene, List<SeenText> Texts, List<SeenButton> Buttons, List<SeenHand> Hands)
{
    private static Rect Window => new(Vector2.Zero, Screen.Size);

    public static Sight Of(Scene scene)
    {
        var sight = new Sight(scene.Name, [], [], []);
        foreach (var (widget, clip) in Shown(scene))
        {
            // A label scrolled out of its clipping parent is still in the walk, so the overlap
            // test is what drops it here.
            if (widget is Label { Text.Length: > 0 } label && label.ScreenRect.Overlaps(clip))
                sight.Texts.Add(Describe(label));
            else if (widget is Control control and not ScrollView && PointReaching(control, clip) is { } point)
                sight.Buttons.Add(Describe(control, point));
            else if (widget is PointingHand && !IsBehindDialog(widget) && FromTopLeft(widget.ScreenRect.Center) is var tip)
                sight.Hands.Add(new SeenHand((int)tip.X, (int)tip.Y));
        }
        return sight;
    }

    /// <summary>Texts that overflow their boxes, and buttons or hands that lie off screen.</summary>
    public static IEnumerable<string> Flaws(Scene scene)
    {
        // Nothing runs until the result is enumerated, so the flaws are those of the scene at that
        // moment.
        var shown = Shown(scene);
        foreach (var crossing in Crossings(scene, shown))
            yield return crossing;
        foreach (var (widget, clip) in shown)
        {
            // Inside a clipping parent, such as a scrolled list, a button may rightly lie outside
            // the window, so only those with the whole window as clip must fit.
            var mustFit = clip == Window && widget.Canvas is not WorldCanvas && widget is Button or PointingHand;
            // The negative margin widens the window by one pixel on each side, which forgives
            // small overhangs.
            var room = Window.Shrunk(new Edges(-1));
            if (widget is Label { Block.Overflows: true } label)
                yield return $"The text '{label.Text}' overflows its box.";
            else if (widget is Label { Text.Length: > 0 } small && IsTooSmall(small))
                yield return $"The text '{small.Text}' is too small to read.";
            else if (mustFit && !(room.Contains(widget.ScreenRect.Min) && room.Contains(widget.ScreenRect.Max)))
                yield return $"'{widget}' lies off screen.";
        }
    }

    /// <summary>Texts over the farm that cross a text of the HUD, which a player could read neither of.</summary>
    private static IEnumerable<string> Crossings(Scene scene, List<(Widget Widget, Rect Clip)> shown)
    {
        // Without a camera a dialog covers the world, so its texts are not meant to be read.
        if (scene.Camera is null)
            yield break;
        var texts = shown.Select(seen => seen.Widget).OfType<Label>().Where(label => label.Text.Length > 0).ToList();
        var hud = texts.Where(label => label.Canvas is { Order: CanvasOrder.Hud } and not WorldCanvas).ToList();
        foreach (var world in texts.Where(label => label.Canvas is WorldCanvas))
        {
            if (hud.Find(label => label.ScreenRect.Overlaps(world.ScreenRect)) is { } crossed)
                yield return $"The text '{world.Text}' over the farm crosses '{crossed.Text}'.";
        }
    }

    /// <summary>
    /// Flipping twice gives the point back, so this also converts window pixels to interface ones:
    /// in a window 720 high, 100 becomes 620 and 620 becomes 100.
    /// </summary>
    public static Vector2 FromTopLeft(Vector2 point) => point with { Y = Screen.Size.Y - point.Y };

    public bool Shows(string text) => Texts.Exists(seen => seen.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The size, in units, that a label's letters are shown at. One that pops or pulses counts at rest.</summary>
    public static float LetterSize(Label label)
    {
        // Multiplies the block's size by the layout scale of the label and each widget above it,
        // so size 20 under a single scale of 0.5 counts as 10. A world canvas is judged at its
        // least scale, where its letters are smallest.
        var size = label.Block.Size;
        for (Node? node = label; node is Widget; node = node.Parent)
            size *= node.LayoutScale;
        if (label.Canvas is WorldCanvas { ScaleRange.Least: > 0 and var least })
            size *= least;
        return size;
    }

    /// <summary>Whether a label in a wide window is set smaller than any should be.</summary>
    private static bool IsTooSmall(Label label) => !Screen.IsUpright && LetterSize(label) < TextBlock.SmallestSize - 0.1f;

    /// <summary>A dialog switches the camera off, and the world is then only a dimmed picture behind it.</summary>
    private static bool IsBehindDialog(Widget widget) => widget.Canvas is WorldCanvas && widget.Scene?.Camera is null;

    private static List<(Widget Widget, Rect Clip)> Shown(Scene scene)
    {
        List<(Widget, Rect)> shown = [];
        foreach (var canvas in scene.Interface.WorldCanvases)
        {
            if (canvas.WorldToScreen != default && canvas.Clearance >= 0.05f)
                Collect(canvas, Window);
        }
        foreach (var canvas in scene.Interface.Canvases)
            Collect(canvas, Window);
        return shown;

        void Collect(Widget widget, Rect clip)
        {
            // Returning here hides the whole subtree, since children are only reached through
            // their parent.
            if (!widget.Active || widget.Opacity < 0.05f || widget.LocalScale.X == 0)
                return;
            // Added before the clip is narrowed, because a widget's own rectangle limits its
            // children and not itself.
            shown.Add((widget, clip));
            if (widget.Clips)
                clip = new Rect(Vector2.Max(clip.Min, widget.ScreenRect.Min), Vector2.Min(clip.Max, widget.ScreenRect.Max));
            foreach (var child in widget.Children)
            {
                // A nested canvas is not entered from its parent; it is walked only if the
                // interface lists it.
                if (child is Widget inner and not Canvas)
                    Collect(inner, clip);
            }
        }
    }

    private static Vector2? PointReaching(Control control, Rect clip) =>
        control.Scene!.Interface.PointReaching(control, clip) is { } point ? FromTopLeft(point) : null;

    private static SeenText Describe(Label label)
    {
        var (x, y, w, h) = Box(label);
        return new SeenText(label.Text, x, y, w, h);
    }

    private static SeenButton Describe(Control control, Vector2 point)
    {
        var (x, y, w, h) = Box(control);
        // A button with the live labels "Buy" and "150" reads "Buy 150", which is the text Press
        // falls back on when no name matches.
        var text = string.Join(' ', control.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text)).Trim();
        return new SeenButton(control.Name, text, x, y, w, h, control.Interactable) { Point = point, Control = control };
    }

    private static (int X, int Y, int W, int H) Box(Widget widget)
    {
        // The top edge is Max.Y before the flip: in a window 720 high, a box from 600 to 650 gets
        // Y 70 and H 50. The casts drop fractions.
        var box = widget.ScreenRect;
        return ((int)box.Min.X, (int)(Screen.Size.Y - box.Max.Y), (int)box.Size.X, (int)box.Size.Y);
    }
}
