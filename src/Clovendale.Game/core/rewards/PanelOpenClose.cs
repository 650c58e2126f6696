/*
 * Tweens a panel's backdrop and body in and out; opening starts both from nothing, and closing
 * leaves the panel active until its shrink ends.
 */
namespace Clovendale.Game;

/// <summary>Pops a panel up over a backdrop, and shrinks it away.</summary>
public static class PanelOpenClose
{
    private const float Seconds = 0.35f;
    private const float BackdropOpacity = 0.8f;

    public static void PanelOpen(Node main, Widget background, Node inner, Node? effect)
    {
        main.Active = true;
        // A close still under way is stopped first, as its last step would deactivate the panel.
        background.StopTweens();
        inner.StopTweens();
        (background.Opacity, inner.LocalScale) = (0, Vector3.Zero);
        background.FadeTo(BackdropOpacity, Seconds);
        inner.ScaleTo(1, Seconds).Eased(Ease.OutBack);
        effect?.Active = true;
    }

    public static void PanelClose(Node main, Widget background, Node inner)
    {
        background.FadeTo(0, Seconds);
        inner.ScaleTo(0, Seconds).Eased(Ease.InBack).Then(() => main.Active = false);
    }
}
