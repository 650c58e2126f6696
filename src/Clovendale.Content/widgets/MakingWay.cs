namespace Clovendale.Content;

/// <summary>Leaves one ribbon and one close button in view, over a farm that is always dimmed by the same amount.</summary>
internal static class MakingWay
{
    /// <summary>Fades a widget out for as long as a dialog lies over its canvas.</summary>
    public static T MakesWay<T>(this T widget)
        where T : Widget => widget.With(own => own.Attach(new Fading(own)));

    private sealed class Fading(Widget widget) : Script
    {
        protected override void OnLateUpdate()
        {
            var (canvases, order) = (widget.Scene!.Interface.Canvases, widget.Canvas!.Order);
            var cover = 0f;
            for (var i = canvases.Count - 1; i >= 0 && canvases[i].Order > order; i--)
            {
                if (canvases[i] is DialogCanvas dialog)
                    cover = MathF.Max(cover, dialog.Presence);
            }
            widget.Opacity = 1 - cover;
        }
    }
}
