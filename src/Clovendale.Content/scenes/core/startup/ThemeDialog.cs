/*
 * Builds the chooser between two looks of the game, each a card with a picture, a select button
 * and a mark for the chosen state. The buttons and marks go to ThemeControllerScript, whose
 * methods handle the clicks. The onTitle flag sets the fade value and where the dialog stands.
 */
namespace Clovendale.Content;

/// <summary>The theme chooser, of the first scene and of the settings.</summary>
public static class ThemeDialog
{
    public static ThemeControllerScript Build(Node root, bool onTitle)
    {
        var dialog = root.Add(new Dialog("CHOOSE A THEME", width: 880, order: CanvasOrder.UpperDialog));
        var (casual, realistic) = (SelectButton("Hyper-casual"), SelectButton("Realistic"));
        var chooser = dialog.Run(new ThemeControllerScript
        {
            Parts = dialog.Parts,
            FadeValue = onTitle ? 0 : 1,
            CloseButton = dialog.CloseButton,
            HyperCasualSelectButton = casual,
            HyperCasualSelectedObject = Chosen(casual.Name),
            RealisticSelectButton = realistic,
            RealisticSelectedObject = Chosen(realistic.Name),
        });
        // The script keeps its own reference to this button, so hiding it here does not take it
        // out of the script's reach.
        dialog.CloseButton.Active = false;

        // A newcomer's first sight of the game should still be the logo.
        dialog.Parts.MainCanvasGroup.Anchor = onTitle ? Anchors.Bottom : Anchors.Center;
        (casual.Clicked, realistic.Clicked) = (chooser.CasualThemeSelect, chooser.RealisticThemeSelect);
        dialog.Fill(
            Row(
                Choice(WorldIcons.CasualTheme, casual, chooser.HyperCasualSelectedObject),
                Choice(WorldIcons.RealisticTheme, realistic, chooser.RealisticSelectedObject)),
            Line("Just a matter of taste: the farm looks and plays the same in both.", Theme.Note()));
        return chooser;
    }

    /// <summary>What stands in place of a button once its choice is made.</summary>
    public static Widget Chosen(string text) => new Stack
    {
        Horizontal = true,
        Spacing = 10,
        Size = new Vector2(330, 92),
        Children =
        [
            TickMark(58),
            new Label(text, Theme.Title(30)) { Fit = Axes.Both },
        ],
    }.On(Panels.Well);

    /// <summary>
    /// The name serves as both node name and caption, which is why the chosen mark can take its
    /// text from the button's Name.
    /// </summary>
    private static LipButton SelectButton(string name) => new(name, name, Hue.Green) { Stretch = Axes.X };

    /// <summary>
    /// The button and its mark share a column, the mark last, so one can take the other's place.
    /// </summary>
    private static Stack Choice(Sprite picture, Button select, Node selected)
    {
        // The tile's square size is overridden: it takes the card's width and a height of 260.
        var tile = IconTile(Icon(picture), 290).With(own => (own.Stretch, own.Size) = (Axes.X, new Vector2(0, 260)));
        return Card(Column(tile, select).With(column => column.Add(selected)));
    }
}
