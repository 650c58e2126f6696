/*
 * Lays two faces over the same button, a blue one with the caption and a grey one with a turning
 * spinner. The constructor leaves the blue one showing; after that the button never swaps them
 * itself, so its holder does it through Active.
 */
namespace Clovendale.Content;

/// <summary>The blue button that plays an ad, with a grey face for when none is ready.</summary>
public sealed class WatchAdButton : Button
{
    public WatchAdButton(string name, string caption)
        : base(name)
    {
        Size = new Vector2(300, 104);
        Caption = Kit.Caption(caption, Theme.Heading(36, Hue.Blue.Lip));
        Ready = Add(Face(Hue.Blue, Icon(Icons.Ad, 60), Caption));
        var spinner = Icon(ShopIcons.Spinner, 54).With(icon => icon.Attach(new RotateAnimationEffectScript()));
        Loading = Add(Face(Hue.Grey, spinner, Kit.Caption("Loading", Theme.Heading(32, Hue.Grey.Lip))));
        // Both faces fill the button and the later child is painted on top, so an active Loading
        // would cover Ready.
        Loading.Active = false;
    }

    public Label Caption { get; }

    public Widget Ready { get; }

    public Widget Loading { get; }

    private static Stack Face(Hue hue, Picture icon, Label caption) => new Stack
    {
        Horizontal = true,
        Stretch = Axes.Both,
        Padding = new Edges(24, 2, 18, Panels.Lip),
        Children = [icon, caption],
    }.On(Panels.Lipped(hue));
}
