namespace Clovendale.Content;

/// <summary>Leaves one ribbon and one close button in view, over a farm that is always dimmed by the same amount.</summary>
internal static class MakingWay
{
    /// <summary>Fades a widget out while a dialog lies over its canvas: any, or <paramref name="only"/> these.</summary>
    public static T MakesWay<T>(this T widget, ICollection<Node>? only = null)
        where T : Widget => widget.With(own => own.Attach(new Fading(own, only, whereCovered: false)));

    /// <summary>
    /// Fades a widget out while a dialog lies over it in the window, which one may do in a small window and not in a
    /// large one, and while any of <paramref name="alsoUnder"/> is open.
    /// </summary>
    public static T MakesWayWhereCovered<T>(this T widget, ICollection<Node>? alsoUnder = null)
        where T : Widget => widget.With(own => own.Attach(new Fading(own, alsoUnder ?? [], whereCovered: true)));

    private sealed class Fading(Widget widget, ICollection<Node>? only, bool whereCovered) : Script
    {
        protected override void OnLateUpdate()
        {
            var (canvases, order) = (widget.Scene!.Interface.Canvases, widget.Canvas!.Order);
            var cover = 0f;
            for (var i = canvases.Count - 1; i >= 0 && canvases[i].Order > order; i--)
            {
                if (canvases[i] is DialogCanvas dialog && Hides(dialog))
                    cover = MathF.Max(cover, dialog.Presence);
            }
            widget.Opacity = 1 - cover;
        }

        private bool Hides(DialogCanvas dialog) =>
            only is null || only.Contains(dialog.Parent!) || (whereCovered && dialog.Covers(widget.ScreenRect));
    }
}
