/*
 * Assembles the shop dialog from one table of packs. The constructor reads the table, gives it to
 * the store manager, and builds the dialog, the purchase sheet and the tab script before any
 * section, because the section builders use all three. Each builder makes its cards and passes
 * them to AddSection, which adds a section to the list and a matching tab to the row. Packs for
 * money are sold through the purchase sheet, while those for diamonds call their own scripts
 * directly. The panel script comes last, as it needs the finished buttons.
 */
namespace Clovendale.Content;

/// <summary>The shop: a list of sections under a row of tabs. A mode adds its own with <see cref="AddSection"/>.</summary>
public sealed class Shop
{
    private readonly ScrollView list = ScrollList("ShopList");
    private readonly Stack tabRow = Row().With(row => row.Spacing = 10);
    private readonly Dialog dialog;
    private readonly StoreTabsScript tabs;
    private readonly PurchaseSheet sheet;

    /// <param name="stage">The scene.</param>
    /// <param name="hudRow">Where the button that removes ads goes.</param>
    public Shop(WorldStage stage, Widget hudRow)
    {
        // One table feeds both the manager and the cards, so pack number i means the same pack in
        // both. Filtering or sorting only one side would put the wrong contents on a card.
        var table = StoreTable.Read();
        stage.Managers.Attach(Tables(table));
        dialog = stage.Root.Add(new Dialog("SHOP", Dialog.WidestSize, height: 930));
        dialog.GrowUpright(1560);
        dialog.AddTabs(tabRow);
        sheet = dialog.Attach(new PurchaseSheet());
        tabs = list.Attach(new StoreTabsScript { List = list });

        // The order of these calls is the order of the tabs: Diamonds, Coins, Boosters, Specials.
        // Sections that a mode adds later come after them.
        var diamonds = DiamondPacks(table);
        var hours = HourPacks(table);
        Boosters(table);
        AddSection("Specials", "Yours for good, in every world", ShopIcons.Crown, PermanentItems.Build(dialog, sheet, hudRow));

        var promo = PromoViews.Banner("shop");
        dialog.Fill(list, promo);
        Panel = dialog.Run(new ShopPanelScript
        {
            Parts = dialog.Parts,
            storeDiamondBuyButton = diamonds,
            HourEarningBuy = hours,
            ScrollAutoAdjust = dialog.Attach(new ScrollAutoAdjustScript { scroll = list }),
            Tabs = tabs,
            Opened = () => promo.Active = true,
        });
        // Must follow the assignment of Panel, whose Opened it extends. It adds to the handler set
        // above and does not replace it, so opening the shop both shows the banner and refreshes
        // the balance.
        AddBalance();
        stage.Hud.OverDiamonds.Add(dialog);

        stage.Hud.Bottom.Place(4, new HudButton("Shop", "Shop", ShopIcons.Stall).OpensShop(ShopLink.Diamonds));
    }

    public ShopPanelScript Panel { get; }

    /// <summary>Adds a section with its tab at the end, and returns the index by which the shop opens on it.</summary>
    public int AddSection(string name, string note, Sprite icon, params Widget[] content)
    {
        var heading = Row(new Label(name, Theme.Title(40)) { Fit = Axes.Both }, Line(note, Theme.Note(), Anchors.Right));
        heading.Padding = new Edges(12, 0);
        // The section and its tab are added in the same call, which keeps the two in the same
        // order. The index returned is the section's place in the list.
        var section = list.Content.Add(Column([heading, .. content]).With(column => column.Spacing = 10));

        var tab = tabRow.Add(new Tab(name, name, icon));
        // Covers the tab's face, and is handed to the select script, which gets it together with
        // the tab.
        var open = tab.Face.Add(new Picture(Panels.OpenTab) { Stretch = Axes.Both });
        tabs.Add(tab.Attach(new StoreCurrencySelectScript { StoreCurrencyButton = tab, BlockObject = open }), section);
        return section.SiblingIndex;
    }

    /// <summary>
    /// Turns the table into the shapes the manager's fields take, keeping the order of the packs.
    /// The diamond names count from one, so the first pack is "diamond_pack_1_buy", although its
    /// card's button is "Buy diamonds 0".
    /// </summary>
    private static StoreManagerScript Tables(StoreTable table) => new()
    {
        storeDiamondData =
        [
            .. table.DiamondPacks.Select((pack, i) =>
                new StoreData(MoneyIcons.Data.GetGemsPackIcon(i), pack.Amount, $"{pack.Price}", $"diamond_pack_{i + 1}_buy")),
        ],
        HourEarning = table.HourPacks,
        CashHourEarning = table.CashHourPacks,
        StarCurrency = table.StarPacks,
        earningBooster =
        [
            .. table.Boosters.Select(booster => new EarningBooster(
                booster.Title, booster.Price, booster.Minutes, booster.Multiplier,
                ShopIcons.Rosette(booster.Color), Color.White, booster.RerollPrice, booster.RerollMinutes)),
        ],
    };

    /// <summary>The shop may cover the balance on the HUD, so it shows its own, to which bought diamonds fly.</summary>
    private void AddBalance()
    {
        // The icon hangs 18 over the pill's left edge, and the left padding of 52 keeps the amount
        // clear of it.
        var (amount, icon) = (Caption("", Theme.Heading(32)), Icon(Icons.Diamond).Pinned(Anchors.Left, -18));
        dialog.Parts.MainCanvasGroup.Add(new Picture(Panels.Pill)
        {
            Size = new Vector2(190, 62),
            Padding = new Edges(52, 0, 16, 0),
            Children = [amount, icon],
            Components = [new DiamondUpdateScript { DiamondText = amount, DiamondIconPosition = icon }],
        }.Pinned(Anchors.TopLeft, 30, 22));
        // Read again at each opening, since the balance may have changed while the shop was
        // closed.
        Panel.Opened += () => amount.Text = SaveDataManagerScript.Shown(SaveDataManagerScript.GetDiamonds());
    }

    private StoreDiamondBuyButtonScript[] DiamondPacks(StoreTable table)
    {
        // Building a card has side effects, and Select is lazy. ToArray runs the body once per
        // pack; without it, each pass over the sequence would create new cards and put the packs
        // on sale again.
        var buttons = table.DiamondPacks.Select((pack, i) =>
        {
            var card = new PackCard($"Buy diamonds {i}", heading: null, forDiamonds: false, Icons.Diamond);
            var button = card.Attach(new StoreDiamondBuyButtonScript
            {
                CurrencyAmountText = card.Amount,
                BuyAmountText = card.Buy.Caption,
                IconShow = card.Picture,
            });
            var product = new StoreProduct(pack.Product, $"{pack.Amount} diamonds", pack.Price, IsPermanent: false);
            // Sell also sets the button's click and price, which is why nothing here assigns
            // Clicked as the other shelves do.
            sheet.Sell(
                dialog,
                card.Buy,
                product,
                MoneyIcons.Data.GetGemsPackIcon(i),
                button.BuyProductFunction,
                button.BuyProductFailedFunction);
            return button;
        }).ToArray();
        AddSection("Diamonds", "A practice store: no money is charged", Icons.Diamond, Shelf(buttons));
        return buttons;
    }

    private HourEarningBuyScript HourPacks(StoreTable table)
    {
        // Only the index is used, for the button's name; the texts are left to the script. The
        // heading is empty and not null, because PackCard hides its heading line for null and the
        // script needs it visible.
        var buttons = table.HourPacks.Select((_, i) =>
        {
            var card = new PackCard($"Buy hours {i}", heading: "", forDiamonds: true);
            var button = card.Attach(new HourEarningBuyButton
            {
                CurrencyIcon = card.Currency,
                Icon = card.Picture,
                HourText = card.Heading,
                EarningText = card.Amount,
                BuyPriceText = card.Buy.Caption,
                BuyButton = card.Buy,
            });
            // The price is in diamonds, so the click goes straight to the script and no purchase
            // sheet is involved.
            card.Buy.Clicked = button.EarningBuyFunction;
            return button;
        }).ToArray();
        AddSection("Coins", "Hours of your farm's earnings, at once", MoneyIcons.Data.GetCurrencyIcon(), Shelf(buttons));
        return dialog.Attach(new HourEarningBuyScript { HourEarningButton = buttons });
    }

    private void Boosters(StoreTable table)
    {
        var buttons = table.Boosters.Select((_, i) =>
        {
            var card = new PackCard($"Buy booster {i}", heading: "", forDiamonds: true);
            // A booster has no amount to show. The label's parent is the row PackCard made for the
            // icon and amount, so hiding it removes both at once.
            card.Amount.Parent!.Active = false;
            var button = card.Attach(new EarningBoosterStoreButtonScript
            {
                HourText = card.Heading,
                MultiplierText = card.Picture.Add(Caption("", Theme.Heading(46))),
                BuyText = card.Buy.Caption,
                MultiplierBg = card.Picture,
            });
            card.Buy.Clicked = button.BuyBoosterFunction;
            return button;
        }).ToArray();

        var multiplier = new Label("", Theme.Heading(40, Hue.Gold.Lip)) { Size = new Vector2(84, 60) };
        var time = Caption("", Theme.Heading(28));
        var timer = new Picture(Panels.Groove) { Stretch = Axes.X, Size = new Vector2(0, 56), Children = [time] };
        var (reroll, adds) = RerollButton();
        // Passed to the controller as one object, so the multiplier, the time bar and the reroll
        // button appear and vanish together.
        var running = new Stack
        {
            Horizontal = true,
            Spacing = 12,
            Stretch = Axes.X,
            Fit = Axes.Y,
            Children = [multiplier, timer, reroll],
        };
        var booster = dialog.Attach(new EaringBoosterControllerScript
        {
            EarningBoosterButton = buttons,
            StatusText = Line("", Theme.Title(32), Anchors.Left),
            TimerObject = running,
            TimerText = time,
            MultiplierText = multiplier,
            Timer = timer,
            RerollButton = reroll,
            RerollBuyText = reroll.Caption,
            RerollTimerText = adds,
        });
        // Wired afterwards, because the controller is itself built with this button and does not
        // exist before.
        reroll.Clicked = booster.RerollBoosterTime;

        // The running booster's line opens under its status, and is gone while none runs.
        var lines = Column(Row(Icon(ShopIcons.Bolt, 60), booster.StatusText), running);
        lines.Spacing = 8;
        var status = Card(lines);
        AddSection("Boosters", "One at a time: a new one replaces the last", ShopIcons.Bolt, status, Shelf(buttons));
    }

    /// <summary>A diamond button that reads what it adds, then what it costs: +1HOUR, a diamond and 130.</summary>
    private static (LipButton Button, Label Adds) RerollButton()
    {
        // Returns the extra label along with the button, since the controller writes the added
        // time and the price into separate labels.
        var reroll = new LipButton("Reroll booster", "", Hue.Violet, icon: Icons.Diamond)
        {
            Size = new Vector2(300, 72),
        };
        reroll.Icon.Size = new Vector2(44);
        var adds = new Label("", Theme.Heading(30, Hue.Violet.Lip)) { Size = new Vector2(150, 56) };
        // Add would put the label last, so its index is set to 0 to bring it ahead of the diamond.
        reroll.Icon.Parent!.Add(adds).SiblingIndex = 0;
        return (reroll, adds);
    }

    /// <summary>
    /// The scripts sit on the cards themselves, so each script's node is the widget to lay out. The
    /// cast would fail for a script attached to a plain node.
    /// </summary>
    private static Grid Shelf(IEnumerable<Script> cards) => PackCard.Shelf(cards.Select(card => (Widget)card.Node));
}
