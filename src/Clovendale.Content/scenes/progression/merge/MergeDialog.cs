/*
 * Builds the merge dialog, its HUD button and the two scripts that run merging. Build reads the
 * recipes, makes the widgets, hands them to a MergePanelScript and then points the buttons at that
 * script's methods. RecipeCard and LevelEntry are passed to the script as factories, so it can
 * make a fresh card or entry whenever it calls them. The merge area comes from MergeStage and
 * Controls; both start inactive and lie on the canvas above the page. The same recipes array feeds
 * the stage and the manager, so a recipe's index means the same in both.
 */
namespace Clovendale.Content;

/// <summary>The merge dialog: the recipe cards, the merge area that opens over them, and the button on the HUD.</summary>
public static class MergeDialog
{
    private const float ControlsHeight = 470;
    /// <summary>
    /// Also sizes the veil over the other cards, the row that holds them and the picture inside
    /// each card, so a change here moves all of them together.
    /// </summary>
    private static readonly Vector2 CardSize = new(290, 540);
    private static readonly Vector2 EntrySize = new(289, 190);

    public static void Build(WorldStage stage)
    {
        // Read first, because the recipes go to the stage here and to the manager at the end.
        var (price, recipes) = MergeRecipes.Read(stage);
        var dialog = stage.Root.Add(new Dialog("MERGE", Dialog.WidestSize));
        var show = new MergeStage(stage, recipes);
        var button = stage.Hud.Bottom.Place(3, new HudButton("Merge", "Merge", ProgressIcons.Merge));
        button.Clicked = button.Attach(new MergeMainButtonScript()).MergePanelOpen;

        var (cards, entries, status) = (Row(), Row(), Line("", Theme.Body()));
        var prompt = status.Add(Caption("Pick two of the same level.", Theme.Note(30)));
        var merge = new LipButton("Merge the pair", "Merge", Hue.Green) { Size = new Vector2(330, 100) };
        var priceText = Caption("", Theme.Heading(36));
        var back = new LipButton("Close", "Back", Hue.Gold, icon: Icons.Previous) { Size = new Vector2(230, 100) };
        dialog.GoBackBy(back);
        // The empty widget that stretches between Back and the price takes up the spare width,
        // which pushes the price and the merge button to the right.
        var controls = Controls(entries, status, Row(back, new Widget { Stretch = Axes.X }, PriceTag(stage, priceText), merge));

        // A veil of the dialog's own colour, so that the cards that cannot be chosen yet look it.
        var otherCards = new Picture
        {
            Size = CardSize with { X = 2 * (CardSize.X + Gap) },
            Color = Theme.Cream.WithAlpha(0.6f),
            BlocksPointer = true,
        };
        // The veil is pinned to the right and is 2 * (290 + Gap) wide, which is two cards with a
        // gap for each, so in a row of three the leftmost card stays uncovered. It blocks the
        // pointer as well as tinting the cards under it.
        var locks = dialog.Attach(new MergeTutorialPanelScript
        {
            BlockOtherMergeButton = otherCards.Pinned(Anchors.Right),
            MergePanelCloseButton = dialog.CloseButton,
            MergeAreaCloseButton = back,
            FinalMergeTutorialHand = merge.Add(new PointingHand(60) { Offset = new Vector2(90, 0) }),
            MainMenuButton = button,
        });
        // This initializer takes widgets made above, so those must exist first; the tutorial
        // script in particular is built earlier because it is handed over here as well as to the
        // tutorial manager. The stage's script is attached while the initializer is evaluated, and
        // so before Run is called with the panel.
        var panel = dialog.Run(new MergePanelScript
        {
            Parts = dialog.Parts,
            MergeBuyPrice = price,
            MergeBuyText = priceText,
            FinalMergeButton = merge,
            MergeRemoveButton1 = show.RemoveButtons[0],
            MergeRemoveButton2 = show.RemoveButtons[1],
            StatusText = status,
            PickPrompt = prompt,
            MergeAreaPanel = new Picture
            {
                Stretch = Axes.Both,
                Color = Theme.Backdrop.WithAlpha(0.15f),
                BlocksPointer = true,
                Active = false,
            },
            MergeAreaInnerPanel = controls,
            MergeAreaObject1 = show.Window,
            MergeAreaObject2 = show.Models,
            mergeDataShowScript = RecipeCard,
            MergeDataShowSpawnParent = cards,
            mergeItemSelectScript = LevelEntry,
            MergeItemSelectSpawnParent = entries,
            mergeAreaObjectScript = dialog.Attach(show.Script),
            mergeTutorialPanel = locks,
        });
        (merge.Clicked, back.Clicked) = (panel.FinalMergeFunction, panel.MergeAeraPanelClose);
        // The handlers are methods of the panel script, while the script itself needs the buttons.
        // The buttons are therefore made first and get their handlers only once the script exists.
        panel.MergeRemoveButton1.Clicked = panel.MergeRemove1Function;
        panel.MergeRemoveButton2.Clicked = panel.MergeRemove2Function;

        // The cards and the veil are siblings in one widget, with the veil second so that it lies
        // over the cards. The widget stretches sideways, and CardSize gives it its height.
        dialog.Fill(
            Line("Two of a kind make one of the next level.", Theme.Body()),
            new Widget { Stretch = Axes.X, Size = CardSize, Children = [cards, otherCards] });
        // The backdrop goes in before the merge area so that it covers the page but lies under the
        // stage and the controls. Both are added to the canvas, not to the page, and so are not
        // laid out with the cards.
        panel.MainCanvas.Add(panel.MergeAreaPanel);
        // The height is that of the window, the controls and one Gap: 500 + 470 + Gap. With the
        // window pinned to the top and the controls to the bottom, exactly that Gap is left
        // between them. This widget stays active itself; it is the two children that start
        // inactive.
        panel.MainCanvas.Add(new Widget("Merge area")
        {
            Size = new Vector2(Dialog.WidestSize, MergeStage.Height + ControlsHeight + Gap),
            Margin = new Edges(30, 16),
            ShrinksToFit = true,
            Children = [show.Window.Pinned(Anchors.Top), controls.Pinned(Anchors.Bottom)],
        });

        // The managers come last because they need the finished panel and tutorial scripts.
        stage.Managers.Attach(new MergeManagerScript { mergeData = recipes, mergePanelScript = panel });
        stage.Managers.Attach(new MergeTutorialScript { mergeTutorialPanelScript = locks });
    }

    /// <summary>
    /// Wraps the rows in a page within a frame. The outer padding equals that of the stage window,
    /// so that the two frames match when one stands above the other. It starts inactive and is
    /// given to the panel script as MergeAreaInnerPanel.
    /// </summary>
    private static Widget Controls(params Widget[] rows) => new Widget
    {
        Active = false,
        Size = new Vector2(Dialog.WidestSize, ControlsHeight),
        Padding = new Edges(26, 24, 26, 36),
        Children = [new Stack { Stretch = Axes.Both, Spacing = Gap, Padding = new Edges(24), Children = rows }.On(Panels.Page)],
    }.On(Panels.Frame);

    /// <summary>
    /// The wide left padding keeps the price clear of the coin, which is pinned to the left edge
    /// and pushed 12 further out.
    /// </summary>
    private static Picture PriceTag(WorldStage stage, Label price) => new(Panels.Pill)
    {
        Size = new Vector2(230, 72),
        Padding = new Edges(62, 0, 16, 0),
        Children = [price, Icon(MoneyIcons.Coin(stage.World), 80).Pinned(Anchors.Left, x: -12)],
    };

    /// <summary>
    /// Makes one card a call, with widgets that belong to that card alone. The caller gets the
    /// script, through which it reaches the button and the texts.
    /// </summary>
    private static MergeDataShowScript RecipeCard()
    {
        var lockedText = Paragraph("", Theme.Heading(30));
        // The cover floats and stretches both ways, so it can lie over the whole card instead of
        // taking a place in the stack.
        var cover = new Stack
        {
            Floats = true,
            Stretch = Axes.Both,
            Spacing = Gap,
            Padding = new Edges(20),
            Children = [Icon(Icons.Lock, 120), lockedText],
        }.On(Panels.Flat(Theme.Track.WithAlpha(0.86f), 28));
        var content = new Stack { Stretch = Axes.Both, Spacing = 8, Padding = new Edges(18, 18, 18, 26) }.On(Panels.Card);
        var button = new Button("Recipe") { Size = CardSize, Children = [content] };
        var card = button.Attach(new MergeDataShowScript
        {
            NameText = Line("", Theme.Title(40)),
            DescriptionText = new Label("", Theme.Note()) { Stretch = Axes.Both, Wraps = true, Align = Anchors.Top },
            LockedDescriptionText = lockedText,
            ProductIcon = Icon(null),
            CardButton = button,
            InnerObject = content,
            BlockObject = cover,
            TutorialHand = button.Add(new PointingHand { Offset = new Vector2(30, -205) }),
        });
        button.Clicked = card.ButtonClickFunction;

        var choose = Ribbon(Caption("Choose", Theme.Heading(34, Hue.Green.Lip)), Hue.Green, new Vector2(220, 80));
        // The width left inside the card: 290 less the content's padding of 18 on each side gives
        // 254.
        var picture = IconTile(card.ProductIcon, CardSize.X - 36);
        // The order is the layout from top to bottom. The cover must stay last so that it lies
        // over the other parts.
        foreach (var part in (Widget[])[picture, card.NameText, card.DescriptionText, choose, cover])
            content.Add(part);
        return card;
    }

    /// <summary>
    /// Makes one entry a call for the row in the merge area, and returns its script with the button
    /// already wired to it.
    /// </summary>
    private static MergeItemSelectScript LevelEntry()
    {
        // One star for each possible level. MergeRecipes refuses an upgrade with any other number
        // of levels, so no level of a recipe lacks its star.
        Widget[] stars = [.. Enumerable.Range(0, MergeRecipes.Levels).Select(_ => Icon(ProgressIcons.Star, 34))];
        var button = new Button("Level") { Size = EntrySize };
        var entry = button.Attach(new MergeItemSelectScript
        {
            MergeAmountShowText = Line("", Theme.Title(52)),
            ProductIcon = Icon(null),
            MergeSelectButton = button,
            LevelStars = stars,
            MaxObject = Ribbon(Caption("MAX", Theme.Heading(26, Hue.Violet.Lip)), Hue.Violet, new Vector2(124, 50))
                .Pinned(Anchors.TopRight, 8, 14),
            TutorialHand = new PointingHand { Offset = new Vector2(-30, -20) },
        });
        button.Clicked = entry.ProductSelectFunction;

        var count = Column(entry.MergeAmountShowText, Row(stars).With(row => row.Spacing = -2)).With(lines => lines.Spacing = 0);
        button.Add(Card(IconTile(entry.ProductIcon, 150), count))
            .With(card => (card.Spacing, card.Padding) = (6, new Edges(14, 16, 8, 22)));
        // The MAX ribbon and the hand go on the button after the card, not into it, so they lie on
        // top and leave the card's layout alone.
        button.Add(entry.MaxObject);
        button.Add(entry.TutorialHand);
        return entry;
    }
}
