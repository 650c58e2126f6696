namespace Clovendale.Content;

/// <summary>
/// Fades the plaques, bars and amounts that hang over the farm while they pass under the HUD, so that no text of the
/// world ever crosses a balance or a button, whatever the window's size or the camera's place.
/// </summary>
internal sealed class GivingWay(Hud hud) : Script
{
    private const float FadeSeconds = 0.15f;

    /// <summary>How often, in real seconds, it looks again at where the HUD and the labels are.</summary>
    private const double LookSeconds = 0.1;

    /// <summary>How close, in pixels, a text of the world may come to the HUD before it gives way.</summary>
    private static readonly Edges Room = new(-6);

    private readonly List<Rect> taken = [];
    private readonly HashSet<WorldCanvas> covered = [];
    private double nextLook;

    protected override void OnLateUpdate()
    {
        // Working out every box is the dear part, and the HUD moves only when its layout does.
        if (Clock.UnscaledTime >= nextLook)
        {
            nextLook = Clock.UnscaledTime + LookSeconds;
            Look();
        }
        var step = Clock.UnscaledDeltaTime / FadeSeconds;
        foreach (var canvas in hud.Scene!.Interface.WorldCanvases)
            canvas.Clearance = Math.Clamp(canvas.Clearance + (covered.Contains(canvas) ? -step : step), 0, 1);
    }

    /// <summary>Notes which labels of the world lie under the HUD just now.</summary>
    private void Look()
    {
        // Indices, not enumerators, since this must allocate nothing.
        taken.Clear();
        covered.Clear();
        var canvases = hud.Scene!.Interface.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].Order == CanvasOrder.Hud)
                Take(canvases[i]);
        }
        foreach (var canvas in hud.Scene.Interface.WorldCanvases)
        {
            if (!HoldsAHand(canvas) && canvas.WorldToScreen != default && IsTaken(Box(canvas).Shrunk(Room)))
                covered.Add(canvas);
        }
    }

    /// <summary>Notes the boxes of what the HUD and its notices show: texts, buttons and the backs of its displays.</summary>
    private void Take(Widget widget)
    {
        if (!widget.Active || widget.Opacity < 0.05f || widget.LocalScale.X == 0)
            return;
        if (widget is Label { Text.Length: > 0 } or Control or Picture { BlocksPointer: true })
            taken.Add(widget.ScreenRect);
        var children = widget.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is Widget inner and not Canvas)
                Take(inner);
        }
    }

    private bool IsTaken(Rect box)
    {
        foreach (var rect in taken)
        {
            if (rect.Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>
    /// What it covers on screen: a canvas that has no size of its own is as large as what it holds, with what is pinned
    /// to that and pokes out, such as the ribbon over a gauge.
    /// </summary>
    private static Rect Box(WorldCanvas canvas)
    {
        var (box, children) = (canvas.ScreenRect, canvas.Children);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not Widget { Active: true } inner)
                continue;
            box = Around(box, inner);
            var pinned = inner.Children;
            for (var j = 0; j < pinned.Count; j++)
            {
                if (pinned[j] is Widget { Active: true, Floats: true } poking)
                    box = Around(box, poking);
            }
        }
        return box;
    }

    private static Rect Around(Rect box, Widget widget) =>
        new(Vector2.Min(box.Min, widget.ScreenRect.Min), Vector2.Max(box.Max, widget.ScreenRect.Max));

    /// <summary>A hand shows what to press, and stays in view wherever it is.</summary>
    private static bool HoldsAHand(WorldCanvas canvas)
    {
        var children = canvas.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is PointingHand)
                return true;
        }
        return false;
    }
}
