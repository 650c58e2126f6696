/*
 * Builds the tool shop's dialogs from the outside in: Build makes the list, ToolPage the page that
 * a card's button leads to, and InfoPage the close look, each inner panel script being handed to
 * the one that opens it. Widgets start with empty pictures and texts, which the scripts fill in
 * later. A tool is known throughout by its index, so the shop's data, the models and the weapon
 * manager must list the tools in the same order. PriceWatch and Swivelling run on their own and
 * refresh what is shown on each update.
 */
namespace Clovendale.Content;

/// <summary>The three dialogs of the tool shop: the list, the page of one tool, and the close look at a model.</summary>
public static class ToolShopDialogs
{
    private const float CostHeight = 40;

    /// <summary>
    /// Fits the tile and the button without overlap: the 120 tile starts 9 from the top and ends at
    /// 129, and the 60 button, 11 from the bottom, starts at 204 - 11 - 60 = 133.
    /// </summary>
    private static readonly Vector2 ChoiceSize = new(140, 204);

    public static WeaponPanelScript Build(WorldStage stage, FieldData data)
    {
        var dialog = stage.Root.Add(new Dialog("TOOL SHOP", width: 960));
        // The panel must exist before the cards are made, because each card's button calls it.
        var panel = dialog.Run(new WeaponPanelScript
        {
            Parts = dialog.Parts,
            weaponUpgradePanelScript = ToolPage(stage),
        });
        dialog.Fill(Row([.. data.Tools.Select(ToolCard)]), Storage());
        return panel;

        // The index picks the picture, the price and the tool to open. In the picture lookup 4 -
        // index gives 4, 3 and 2 for the first three tools, so the cards differ in that last index
        // too; a sixth tool would make it negative.
        Widget ToolCard(FieldData.Tool tool, int index) => Column(
            IconTile(Icon(ToolModels.Pictures[index][2][4 - index]), 220),
            Line(tool.Name, Theme.Title(34)),
            NextLevelCost(MoneyIcons.Coin(stage.World), index),
            new LipButton($"Tool {index}", "Upgrade", Hue.Gold, () => panel.WeaponDataSet(index))
            {
                Size = new Vector2(220, 88),
            })
            .With(card => (card.Padding, card.Spacing) = (new Edges(16, 20, 16, 26), 10)).On(Panels.Card);
    }

    /// <summary>The price of a tool's next level, which stays empty once the last is owned.</summary>
    private static Widget NextLevelCost(Sprite coin, int tool)
    {
        var (icon, amount) = (Icon(coin, CostHeight), new Label("", Theme.Title(30)) { Fit = Axes.Both });
        var cost = new Stack { Horizontal = true, Spacing = 8, Fit = Axes.Both, Children = [icon, amount] }
            .Pinned(Anchors.Center);
        var widget = cost.Attach(new WeaponRequiredResourceScript { ResourceIcon = icon, ResourceAmount = amount });
        cost.Attach(new PriceWatch(widget, coin, tool));
        // PriceWatch hides the inner stack, not this widget, so the row keeps its height and the
        // button below does not jump when the price goes.
        return new Widget { Size = new Vector2(0, CostHeight), Stretch = Axes.X, Children = [cost] };
    }

    private static Stack Storage()
    {
        // The caption is left empty for the script, which writes the price into it through
        // BuyPriceText.
        var buy = new LipButton("Buy storage", "", Hue.Green, icon: Icons.Coin) { Size = new Vector2(230, 92) };
        var offer = new StorageUpgradeButtonScript
        {
            BuyButton = buy,
            BuyPriceText = buy.Caption,
            CurrencyIcon = buy.Icon,
            CurrentCapacityText = Line("", Theme.Note(27), Anchors.Left),
            NextCapacityText = Line("", Theme.Body(27) with { Color = Hue.Green.Lip }, Anchors.Left),
        };
        buy.Clicked = offer.BuyButtonFunction;
        var words =
            Column(Line("Bigger Basket", Theme.Title(), Anchors.Left), offer.CurrentCapacityText, offer.NextCapacityText);
        return Card(IconTile(Icon(FieldIcons.Basket), 130), words.With(column => column.Spacing = 0), buy)
            .With(card => card.Attach(offer));
    }

    private static WeaponUpgradePanelScript ToolPage(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("UPGRADE", Dialog.WidestSize));
        var buy = new LipButton("Buy tool", "", Hue.Green, WeaponPanelScript.WeaponTypeBuyFunction, Icons.Coin)
        {
            Size = new Vector2(260, 104),
        };
        // Made ahead of the panel because each is used twice: the script fills them, and Showcase
        // places them on the page.
        var (current, next) = (Icon(sprite: null), Icon(sprite: null));
        var (currentText, nextText) = (Line("", Theme.Title(32)), Line("", Theme.Title(32)));
        // WeaponTypeButton and WeaponColorButton are given methods, not buttons: each call builds
        // one button for an index. The two rows start empty and are the parents meant for those
        // buttons.
        var panel = dialog.Run(new WeaponUpgradePanelScript
        {
            Parts = dialog.Parts,
            weaponUpgradeInfoPanel = InfoPage(stage),
            WeaponTypeBuyButton = buy,
            WeaponTypeBuyText = buy.Caption,
            CurrencyIcon = buy.Icon,
            CurrentWeaponImage = current,
            CurrentLevelText = currentText,
            NextWeaponImage = next,
            NextLevelText = nextText,
            NextWeaponObject = Showcase("Next info", next, nextText, WeaponUpgradePanelScript.NextWeaponInfoButton),
            NextArrowObject = Icon(FieldIcons.Onward, 84),
            WeaponTypeButton = LevelButton,
            WeaponTypeBuyButtonParent = Row().With(row => row.Spacing = 12),
            WeaponColorButton = ColorButton,
            WeaponColorBuyButtonParent = Row().With(row => row.Spacing = 12),
        });
        dialog.Page.Spacing = 8;
        // The casts hold because these fields were set just above to a picture, a stack and two
        // rows. Setting one to a node that is not a widget would throw here.
        dialog.Fill(
            Card(
                Showcase("Current info", current, currentText, WeaponUpgradePanelScript.CurrentWeaponInfoButton),
                (Widget)panel.NextArrowObject,
                (Widget)panel.NextWeaponObject,
                buy).With(card => card.Spacing = 34),
            Line("Models", Theme.Title(30), Anchors.Left),
            (Widget)panel.WeaponTypeBuyButtonParent,
            Line("Colours", Theme.Title(30), Anchors.Left),
            (Widget)panel.WeaponColorBuyButtonParent);
        return panel;
    }

    private static WeaponUpgradeInfoPanelScript InfoPage(WorldStage stage)
    {
        var dialog = stage.Root.Add(new Dialog("TOOL", width: 720, order: CanvasOrder.UpperDialog));
        // The models stand in the world at a backstage spot and reach the dialog through the
        // ModelView below, which looks at the turntable.
        var stand = stage.Root.Add(new Node("ToolStand") { LocalPosition = FarmMap.Backstage });
        var turntable = stand.Add(new Node());
        // The position in this array is the tool's index, which the cutter lookup below relies on.
        // The first model needs its own offset and scale; the other two share one.
        Model[] models =
        [
            new(ToolModels.Meshes[0][0][0])
            {
                LocalPosition = new Vector3(0, -0.35f, -1.3f),
                LocalScale = new Vector3(0.85f),
            },
            .. ((int[])[1, 2]).Select(tool => new Model(ToolModels.Meshes[tool][0][0])
            {
                LocalPosition = new Vector3(0, -0.75f, 0),
            }),
        ];
        // The models stand on the same turntable, so they start hidden and the script must show
        // just the one that is wanted.
        Array.ForEach(models, model => turntable.Add(model).Active = false);
        var panel = dialog.Run(new WeaponUpgradeInfoPanelScript
        {
            Parts = dialog.Parts,
            DescriptionText = Paragraph("", Theme.Body(32)),
            ModelObject = models,
        });
        var view = new ModelView { Subject = turntable, ViewHeight = 2.6f, Pitch = 26, Stretch = Axes.Both };
        // The cutter is passed so that Swivelling can tell from its Active flag which tool is on
        // show.
        view.Attach(new Swivelling(view, models[PlayerWeaponScript.GrassCutter]));
        dialog.Fill(
            new Picture(Panels.Sky) { Stretch = Axes.X, Size = new Vector2(0, 440), Children = [view] },
            Card(panel.DescriptionText));
        return panel;
    }

    private static Stack Showcase(string name, Picture picture, Label level, Action showInfo) => new()
    {
        Size = new Vector2(180, 0),
        Fit = Axes.Y,
        Children = [IconTile(picture, 180).With(tile => tile.Add(Info(name, showInfo))), level],
    };

    /// <summary>
    /// The action may be left out, as LevelButton and ColorButton do: their script is made after
    /// this button, so they set Clicked afterwards.
    /// </summary>
    private static Button Info(string name, Action? show = null) =>
        RoundButton(name, FieldIcons.Info, Hue.Blue, show, size: 50).Pinned(Anchors.TopRight, 8, 8);

    private static WeaponTypeButtonScript LevelButton(int level)
    {
        var (select, info) = (Foot($"Select level {level}", "Use", Hue.Gold), Info($"Level info {level}"));
        // The script needs the widgets and the buttons need the script's methods, so the clicks
        // are set once both exist. The select button, the tick and the lock are pinned to the same
        // bottom edge and would overlap if shown together.
        var script = new WeaponTypeButtonScript
        {
            WeaponTypeIndex = level,
            WeaponImage = Icon(sprite: null),
            SelectObject = select,
            SelectedObject = InUse(),
            LockedObject = Icon(Icons.Lock, 56).Pinned(Anchors.Bottom, y: 16),
        };
        (select.Clicked, info.Clicked) =
            (() => script.SelectButtonFunction(selectstatus: true), script.InfoButtonFunction);
        return Choice(script.WeaponImage, info, select, script.SelectedObject, script.LockedObject).Attach(script);
    }

    private static WeaponColorButtonScript ColorButton(int color)
    {
        var (select, info) = (Foot($"Select colour {color}", "Use", Hue.Gold), Info($"Colour info {color}"));
        // Foot passes no icon to the button, so the next line switches the icon on and sizes it
        // for the currency picture. This button lies exactly over the select button, so just one
        // of the two may show.
        var buy = Foot($"Buy colour {color}", "", Hue.Green);
        (buy.Icon.Active, buy.Icon.Size) = (true, new Vector2(30));
        var script = new WeaponColorButtonScript
        {
            WeaponImage = Icon(sprite: null),
            WeaponSelect = select,
            WeaponSelected = InUse(),
            WeaponBuy = buy,
            WeaponBuyText = buy.Caption,
            CurrencyIcon = buy.Icon,
            LockObject = Icon(Icons.Lock, 38).Pinned(Anchors.TopLeft, 4, -4),
        };
        (select.Clicked, info.Clicked) =
            (() => script.SelectButtonFunction(selectstatus: true), script.InfoButtonFunction);
        buy.Clicked = script.BuyButtonFunction;
        return Choice(script.WeaponImage, info, select, buy, script.WeaponSelected, script.LockObject).Attach(script);
    }

    /// <summary>
    /// A choice starts inactive, so it stays out of sight until its script or the panel shows it.
    /// </summary>
    private static Widget Choice(Picture picture, params Node[] parts) => new Widget
    {
        Size = ChoiceSize,
        Active = false,
        Children = [IconTile(picture, 120).Pinned(Anchors.Top, y: -9), .. parts],
    }.On(Panels.Card);

    private static LipButton Foot(string name, string caption, Hue hue) =>
        new LipButton(name, caption, hue) { Size = new Vector2(126, 60), Padding = new Edges(8, 0, 8, 6) }
            .With(button => button.Caption.Style = Theme.Heading(27, hue.Lip))
            .Pinned(Anchors.Bottom, y: 11);

    private static Picture InUse() => TickMark(56).Pinned(Anchors.Bottom, y: 14);

    /// <summary>
    /// Keeps a tool's next price up to date while the list is open, in the ink of the card when the coins cover it
    /// and in red when they do not.
    /// </summary>
    private sealed class PriceWatch(WeaponRequiredResourceScript cost, Sprite coin, int tool) : Script
    {
        private static readonly Color Short = Hue.Red.Lip;

        /// <summary>
        /// The coins text and the level last drawn. OnUpdate redraws when either changes.
        /// </summary>
        private string? shownCoins;
        private int shownLevel = -1;

        /// <summary>
        /// Forgetting the coins forces a redraw on the next update, so a dialog that is opened
        /// again does not keep an old price or colour.
        /// </summary>
        protected override void OnEnable() => shownCoins = null;

        protected override void OnUpdate()
        {
            var (levels, coins) = (WeaponManagerScript.Instace.weaponDataClass[tool], SaveDataManagerScript.GetCoins());
            var next = levels.TotalWeaponTypeIndex;
            // Comparing references is cheap enough for each update and cannot miss a change, since
            // a string never alters in place. An equal text in a new string costs one needless
            // redraw.
            if (ReferenceEquals(coins, shownCoins) && next == shownLevel)
                return;
            (shownCoins, shownLevel) = (coins, next);
            // Also guards the array access below: with 3 levels, next = 3 hides the price and
            // returns before weaponType[3] is read.
            Node.Active = next < levels.weaponType.Length;
            if (!Node.Active)
                return;
            var price = levels.weaponType[next].BuyPrice;
            cost.DataSet(coin, price, UpgradeDataScript.CanAfford($"{price}") ? Theme.Ink : Short);
        }
    }

    /// <summary>Turns the tool to and fro. A cutter is seen from higher up, since its levels differ in the blade.</summary>
    private sealed class Swivelling(ModelView view, Node cutter) : Script
    {
        /// <summary>
        /// The yaw swings between 75 and 145 degrees, once in Tau / 1.2, about 5.2 seconds. The
        /// pitch is chosen anew on each update, so it follows when another model is shown.
        /// </summary>
        protected override void OnUpdate() =>
            (view.Yaw, view.Pitch) = (110 + (35 * (float)Math.Sin(Clock.UnscaledTime * 1.2)), cutter.Active ? 55 : 26);
    }
}
