namespace Clovendale.Content;

/// <summary>A button of the HUD: an icon on a plaque, with its name underneath.</summary>
public sealed class HudButton : Button
{
    public const float Side = 120;

    public HudButton(string name, string caption, Sprite? icon, Action? onClick = null)
        : base(name, onClick)
    {
        Size = new Vector2(Side);
        this.On(Panels.Plaque);
        Icon = Add(new Picture(icon) { Size = new Vector2(88), Offset = new Vector2(0, 9) });
        Caption = Add(new Label(caption, Theme.Heading(25)) { Size = new Vector2(Side + 16, 34) }.Pinned(Anchors.Bottom, y: -10));
    }

    public Picture Icon { get; }

    public Label Caption { get; }
}
