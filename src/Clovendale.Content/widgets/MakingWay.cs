namespace Clovendale.Content;

/// <summary>
/// Fades widgets out while a dialog lies over their canvas. That leaves one ribbon and one close button in view, over a
/// farm that is always dimmed by the same amount.
/// </summary>
internal sealed class MakingWay(Canvas canvas, params Widget[] widgets) : Script
{
    protected override void OnLateUpdate()
    {
        var canvases = canvas.Scene!.Interface.Canvases;
        var cover = 0f;
        for (var i = canvases.Count - 1; i >= 0 && canvases[i].Order > canvas.Order; i--)
        {
            if (canvases[i] is DialogCanvas dialog)
                cover = MathF.Max(cover, dialog.Presence);
        }
        foreach (var widget in widgets)
            widget.Opacity = 1 - cover;
    }
}
