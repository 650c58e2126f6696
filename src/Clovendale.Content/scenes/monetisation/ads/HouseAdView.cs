/*
 * Puts ads on screen as nodes under the given parent, and keeps Screen.BottomInset in step with
 * the banner. It registers itself with ServiceViews when enabled and withdraws when disabled, so
 * calls arrive only in between.
 */
namespace Clovendale.Content;

/// <summary>Draws the ad service's ads for as long as the scene lasts.</summary>
internal sealed class HouseAdView(Node parent) : Script, IAdView
{
    private readonly Dictionary<AdFormat, AdPanel> panels = [];
    private int played;
    /// <summary>
    /// The strip held for a hidden banner, 0 when none is held.
    /// </summary>
    private float restingInset;

    public void ShowPanel(AdFormat format, AdPosition position, Color background, Action clicked)
    {
        // At most one panel per format: the old one goes before its key is reused.
        HidePanel(format);
        var panel = panels[format] = parent.Add(new AdPanel(format, position, background, clicked));
        Screen.BottomInset = MathF.Max(Screen.BottomInset, panel.Inset);
    }

    public void HidePanel(AdFormat format)
    {
        var removed = panels.Remove(format, out var panel) ? panel : null;
        removed?.Destroy();

        // A banner that only rests keeps its strip, so that the buttons above it do not jump down and back.
        if (format == AdFormat.Banner)
            restingInset = RemoveADScript.AdShowCheck ? MathF.Max(restingInset, removed?.Inset ?? 0) : 0;
        // The appended value also keeps Max from failing when no panel is left. Hiding a bottom
        // banner of 66 leaves the inset at 66 while AdShowCheck holds, and drops it to 0
        // otherwise.
        Screen.BottomInset = panels.Values.Select(other => other.Inset).Append(restingInset).Max();
    }

    /// <summary>
    /// Full-screen ads take turns by their own count, apart from the clock that turns the panels.
    /// </summary>
    public void Play(IPlayingAd ad) => parent.Add(new FullScreenAd(HouseAd.All[played++ % HouseAd.All.Count], ad));

    public void ShowDebugger(IReadOnlyList<string> lines)
    {
        var dialog = parent.Add(new Dialog("AD SERVICE", order: CanvasOrder.Service));
        dialog.Fill(Card(Paragraph(string.Join('\n', lines), Theme.Body(28), Anchors.Left)));
        dialog.CloseButton.Clicked = dialog.Destroy;
        dialog.Parts.MainCanvas.Active = true;
    }

    protected override void OnEnable() => Services.Get<ServiceViews>().Ads = this;

    protected override void OnDisable()
    {
        Services.Get<ServiceViews>().Ads = null;
        Screen.BottomInset = 0;
    }
}
