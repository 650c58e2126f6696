namespace Clovendale.Content;

/// <summary>
/// One tab above a dialog's page. Its face shows <see cref="Panels.OpenTab"/> or <see cref="Panels.ClosedTab"/>.
/// </summary>
public sealed class Tab : Button
{
    public const float Height = 104;

    public Tab(string name, string caption, Sprite? icon, Action? onClick = null)
        : base(name, onClick)
    {
        Stretch = Axes.X;
        Size = new Vector2(0, Height);
        Face = Add(new Picture(Panels.ClosedTab) { Stretch = Axes.Both });
        Icon = Kit.Icon(icon, 56);
        Caption = Line(caption, Theme.Heading(25, Theme.Ink));
        Content = Add(Column(Icon, Caption).With(column => (column.Spacing, column.Offset) = (-4, new Vector2(0, -5))));
    }

    public Picture Face { get; }

    /// <summary>The icon and the caption together.</summary>
    public Widget Content { get; }

    public Picture Icon { get; }

    public Label Caption { get; }
}
