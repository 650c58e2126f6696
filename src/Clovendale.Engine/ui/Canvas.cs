namespace Clovendale.Engine;

/// <summary>The root of some interface. It fills the window, with positions in units from the bottom left.</summary>
public class Canvas(string name = "") : Widget(name)
{
    private bool stale = true;
    private bool layingOut;
    private (Vector2 Window, float Inset) laidOutFor;

    /// <summary>Canvases of a higher order lie on top.</summary>
    public int Order { get; init; }

    /// <summary>
    /// The buttons that Esc clicks while this canvas lies on top: a dialog's close button, and any back or cancel that
    /// stands in for it. The last of them that a click could reach is the one clicked.
    /// </summary>
    public List<Button> BackButtons { get; } = [];

    /// <summary>Whether it also covers the strip of <see cref="Screen.BottomInset"/>.</summary>
    public bool CoversInset { get; init; }

    /// <summary>Takes the world position of anything on this canvas to pixels from the bottom left.</summary>
    public virtual Matrix4x4 WorldToScreen => Matrix4x4.CreateScale(Screen.Scale);

    /// <summary>Brings the layout up to date, if anything has changed.</summary>
    public void LayOut()
    {
        var window = (Screen.Size, Screen.BottomInset);
        if (layingOut || (!stale && laidOutFor == window))
            return;
        layingOut = true;
        try
        {
            Shape();
            TakeSize();
        }
        finally
        {
            (layingOut, stale, laidOutFor) = (false, false, window);
        }
    }

    internal void Invalidate() => stale = true;

    private protected virtual void TakeSize()
    {
        var area = new Rect(new Vector2(0, CoversInset ? 0 : Screen.BottomInset), Screen.Units);
        LayoutOffset = area.Center.WithZ();
        Resize(area.Size);
    }

    private protected override void OnLivenessChanged(Scene scene) => scene.Interface.SetLive(this, IsLive);
}
