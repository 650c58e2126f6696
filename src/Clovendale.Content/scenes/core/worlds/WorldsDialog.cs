/*
 * Builds the dialog in which the player pages through the worlds, and wires it to the scripts that
 * run it. Build makes the strip, the dots and one empty card, has Details fill the card, and hands
 * them to a ModePanelScript, which from then on drives the paging. Details gives the card's labels
 * and its two rows, one to unlock a world and one to enter it, to a CurrentModeAreaScript. The
 * texts and most pictures start blank because those scripts hold references to them. Last comes
 * the button on the HUD that opens the panel.
 */
namespace Clovendale.Content;

/// <summary>The dialog that pages through the worlds, and its button on the HUD.</summary>
public static class WorldsDialog
{
    private const float Width = 960;
    /// <summary>
    /// The holder of an icon, the script's LevelWidth and the strip's padding share this width, so
    /// that one step of the paging stays equal to one icon.
    /// </summary>
    private const float PageWidth = 262;

    public static ModePanelScript Build(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("WORLDS", Width));
        var icons = new Stack { Horizontal = true, Justify = 0, Stretch = Axes.Y };
        var strip = new ScrollView("World strip", icons, horizontal: true)
        {
            Stretch = Axes.X,
            Size = new Vector2(0, 300),
            IgnoresPointer = true,
        };
        var dots = new Stack { Horizontal = true, Spacing = 14, Fit = Axes.Both };
        // One card serves the whole dialog. It is made here because Details needs it to fill and
        // dialog.Fill needs it to place.
        var card = Card();
        // WorldIcon and WorldDot are functions, since each world needs a holder of its own; icons
        // and dots are the parents for what they make.
        var panel = dialog.Run(new ModePanelScript
        {
            Parts = dialog.Parts,
            worldFarmData = WorldList.Data,
            CurrentModeArea = Details(dialog, card),
            ModeCounterShowText = new Label("", Theme.Title(28)) { Size = new Vector2(70, 40) },
            PreviousButton = RoundButton("Previous", Icons.Previous, Hue.Gold).Pinned(Anchors.Left, 12),
            NextButton = RoundButton("Next", Icons.Next, Hue.Gold).Pinned(Anchors.Right, -12),
            WorldIcon = () => Holder(Icon(null, 160), new Vector2(PageWidth, 160), behind: null),
            WorldIconSpawnParent = icons,
            WorldDot = () => Holder(Icon(Panels.Round(Hue.Green), 32), new Vector2(24), Panels.Groove),
            WorldDotSpawnParent = dots,
            scrollRect = strip,
            LevelWidth = PageWidth,
        });
        (panel.PreviousButton.Clicked, panel.NextButton.Clicked) = (panel.Previous, panel.Next);

        // With this much room on either side, each world in turn comes to rest in the middle.
        var view = Width - dialog.Parts.MainCanvasGroup.Padding.Total.X - dialog.Page.Padding.Total.X;
        // The right side gets one PageWidth more than the left. If the view were 900 wide, the
        // sides would be 319 and 581, so n icons set edge to edge would give a scrolling range of
        // n times 262, one whole page for each world.
        strip.Padding = new Edges((view - PageWidth) / 2, 0, (view + PageWidth) / 2, 0);
        dialog.Fill(
            new Widget { Stretch = Axes.X, Fit = Axes.Y, Children = [strip, panel.PreviousButton, panel.NextButton] }
                .On(Panels.Sky),
            Row(dots, panel.ModeCounterShowText),
            new Widget { Stretch = Axes.X, Fit = Axes.Y, Clips = true, Children = [card] });

        var button = stage.Hud.Corner.Place(5, new HudButton("Worlds", "Worlds", icon: null));
        button.Clicked = button.Attach(new ModeMainButtonScript()).ModePanelOpen;
        // The button was made without an icon, so its empty picture goes to this script.
        button.Attach(new ModeIconSetScript { ModeIcon = button.Icon });
        stage.Managers.Attach(new ModeTimeCalculateScript());
        return panel;
    }

    /// <summary>
    /// The outer picture sets the room taken in the row, and the script keeps the inner one. The
    /// two sizes may differ: a dot is a 32 icon in a holder of 24.
    /// </summary>
    private static ModeImageScript Holder(Picture picture, Vector2 size, Sprite? behind) =>
        new Picture(behind) { Size = size, Children = [picture] }.Attach(new ModeImageScript { image = picture });

    /// <summary>
    /// The script sits on the dialog but is given the card as its inner panel. SideMovePosition is
    /// one full dialog width to the left, and the widget that Build puts round the card clips, so a
    /// card moved that far is out of sight.
    /// </summary>
    private static CurrentModeAreaScript Details(Dialog dialog, Stack card)
    {
        var unlock = new LipButton("Unlock", "", Hue.Green, icon: Icons.Coin) { Size = new Vector2(290, 92) };
        var enter = new LipButton("Enter", "Let's go!", Hue.Green) { Size = unlock.Size };
        var (here, terms) = (ThemeDialog.Chosen("You are here"), Line("", Theme.Note(26), Anchors.Left));
        // The script gets each row whole as well as the parts inside it, so a row can be switched
        // without touching its contents.
        var (buyArea, selectArea) = (Row(Icon(Icons.Lock, 56), terms, unlock), Row(enter, here));
        var area = dialog.Attach(new CurrentModeAreaScript
        {
            NameText = Line("", Theme.Title(46), Anchors.Left),
            DescriptionText = new Label("", Theme.Body(28))
            {
                Stretch = Axes.X,
                Size = new Vector2(0, 80),
                Wraps = true,
                Align = Anchors.TopLeft,
            },
            Icon = Icon(null),
            CurrentStatusText = Caption("", Theme.Heading(26, Hue.Violet.Lip)),
            MultiplierText = Line("", Theme.Heading(40), Anchors.Left),
            MultiplierCurrencyIcon = Icon(null, 54),
            BuyArea = buyArea,
            BuyDescriptionText = terms,
            BuyText = unlock.Caption,
            CurrencyIcon = unlock.Icon,
            SelectArea = selectArea,
            SelectedObject = here,
            SelectButton = enter,
            CurrentModeInnerPanel = card,
            SideMovePosition = new Vector3(-Width, 0, 0),
        });
        (unlock.Clicked, enter.Clicked) = (area.UnlockFunction, area.ModeSelectFunction);

        var profit = Row(area.MultiplierCurrencyIcon, area.MultiplierText);
        (profit.Spacing, profit.Padding) = (8, new Edges(16, 10, 6, 10));
        var status = new Stack
        {
            Spacing = 12,
            Size = new Vector2(200, 0),
            Fit = Axes.Y,
            Children = [Ribbon(area.CurrentStatusText, Hue.Violet, new Vector2(200, 60)), profit.On(Panels.Well)],
        };
        var words = Column(area.NameText, area.DescriptionText).With(column => column.Spacing = 2);
        // Both rows go into the card, one below the other, and the script holds each as BuyArea
        // and SelectArea.
        card.Add(Column(Row(IconTile(area.Icon, 150), words, status), buyArea, selectArea));
        return area;
    }
}
