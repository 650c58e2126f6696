/*
 * Fades a picture in over the screen, runs the given action once it is fully covered, then fades
 * out.
 */
namespace Clovendale.Game;

/// <summary>Covers the screen for a moment, so that something can change unseen.</summary>
public sealed class FadePanelScript : Script
{
    private const float FadeSeconds = 0.5f;
    private int fadesUnderWay;

    public required Node CanvasObject { get; init; }

    public required Picture PanelImage { get; init; }

    public void PanelFadeInAndOut(Action funRun, bool allpanelclose)
    {
        if (allpanelclose)
            PopUpPanelScript.Instance.AllPanelClose();
        fadesUnderWay++;
        PanelImage.Opacity = 0;
        CanvasObject.Active = true;
        PanelImage.FadeTo(1, FadeSeconds).Then(() =>
        {
            // Fades may overlap: when the first of two ends, the count drops to 1 and the canvas
            // stays on.
            PanelImage.FadeTo(0, FadeSeconds).Then(() => CanvasObject.Active = --fadesUnderWay > 0);
            funRun();
        });
    }
}
