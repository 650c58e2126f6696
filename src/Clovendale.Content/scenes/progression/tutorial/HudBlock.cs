namespace Clovendale.Content;

/// <summary>Keeps presses from the HUD while it is active, except from the settings and from what a hint points at.</summary>
public sealed class HudBlock : Canvas
{
    public HudBlock(Canvas hud)
        : base("HudBlock")
    {
        (Order, Active, BlocksPointer) = (CanvasOrder.Hud + 1, false, true);
        LetsThrough = point =>
            !IsOnButton(hud, point) || Scene!.Interface.Canvases.Any(canvas => canvas is Hint hint && hint.Opens(point));
    }

    private static bool IsOnButton(Node node, Vector2 point) => node.Active && (node is Control control
        ? control.Name != "Settings" && control.ScreenRect.Contains(point)
        : node.Children.Any(child => IsOnButton(child, point)));
}
