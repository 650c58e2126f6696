namespace Clovendale.Content;

/// <summary>The theme chooser, of the first scene and of the settings.</summary>
public static class ThemeDialog
{
    public static ThemeControllerScript Build(Node root, bool closable)
    {
        var dialog = root.Add(new Dialog("THEME", width: 900, order: CanvasOrder.UpperDialog));
        var (casual, realistic) = (new LipButton("Hyper-casual", "Select", Hue.Green), new LipButton("Realistic", "Select", Hue.Green));
        var chooser = dialog.Run(new ThemeControllerScript
        {
            Parts = dialog.Parts,
            CloseButton = dialog.CloseButton,
            HyperCasualSelectButton = casual,
            HyperCasualSelectedObject = Chosen("Selected"),
            RealisticSelectButton = realistic,
            RealisticSelectedObject = Chosen("Selected"),
        });
        dialog.CloseButton.Active = closable;
        (casual.Clicked, realistic.Clicked) = (chooser.CasualThemeSelect, chooser.RealisticThemeSelect);
        dialog.Fill(
            Line("Which farm feels like home?", Theme.Body(34)),
            Row(
                Choice(WorldIcons.CasualTheme, casual, chooser.HyperCasualSelectedObject),
                Choice(WorldIcons.RealisticTheme, realistic, chooser.RealisticSelectedObject)));
        return chooser;
    }

    /// <summary>What stands in place of a button once its choice is made.</summary>
    public static Widget Chosen(string text) => new Stack
    {
        Horizontal = true,
        Spacing = 10,
        Size = new Vector2(290, 92),
        Children =
        [
            new Picture(Panels.Round(Hue.Green)) { Size = new Vector2(58), Children = [Icon(Icons.Tick, 38)] },
            new Label(text, Theme.Title(32)) { Fit = Axes.Both },
        ],
    }.On(Panels.Well);

    private static Stack Choice(Sprite picture, Button select, Node selected) =>
        Card(Column(IconTile(Icon(picture), 340), Line(select.Name, Theme.Title(40)), select).With(column => column.Add(selected)));
}
