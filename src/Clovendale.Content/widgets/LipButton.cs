/*
 * Stacks a glossy face behind a row of icon and caption, and recolours the face and the caption's
 * outline together when the button's interactability changes.
 */
namespace Clovendale.Content;

/// <summary>The game's button: glossy, on a lip, with a caption and perhaps an icon. It turns grey when unavailable.</summary>
public sealed class LipButton : Button
{
    private readonly Hue hue;

    public LipButton(string name, string caption, Hue hue, Action? onClick = null, Sprite? icon = null)
        : base(name, onClick)
    {
        this.hue = hue;
        Size = new Vector2(250, 92);
        Padding = new Edges(18, 2, 18, Panels.Lip);
        Face = Add(new Picture(Panels.Lipped(hue)) { Floats = true, Stretch = Axes.Both });
        // Without a sprite the picture still exists, so Icon is never null, but it starts
        // inactive.
        Icon = new Picture(icon) { Size = new Vector2(54), Active = icon is not null };
        Caption = new Label(caption, Theme.Heading(36, hue.Lip)) { Stretch = Axes.Both };
        Add(new Stack { Horizontal = true, Spacing = 4, Stretch = Axes.Both, Children = [Icon, Caption] });
    }

    public Picture Face { get; }

    public Picture Icon { get; }

    public Label Caption { get; }

    protected override void OnInteractableChanged()
    {
        // The constructor's hue stays untouched in its field, so re-enabling brings the button's
        // own colours back.
        var shown = Interactable ? hue : Hue.Grey;
        // Lipped caches by hue, so toggling reuses sprites.
        Face.Sprite = Panels.Lipped(shown);
        Caption.Style = Caption.Style with { Outline = shown.Lip };
    }
}
