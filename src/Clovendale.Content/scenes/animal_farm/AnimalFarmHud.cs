/*
 * Lays out the farm's button bar from its constructor alone: the pantry and the animal market in
 * places 1 and 2, a purchase plaque in place 3 and the harvest tool in place 4. The purchase logic
 * lives in the attached BuyItemButtonScript, which is handed the widgets that it drives. The
 * properties expose the finished buttons, so that other code can wire up those that get no full
 * behaviour here.
 */
namespace Clovendale.Content;

/// <summary>The buttons along the bottom of the animal farm.</summary>
internal sealed class AnimalFarmHud
{
    public AnimalFarmHud(WorldStage stage)
    {
        var (bar, kinds) = (stage.SideModes.AnimalFarmButtons, FarmAnimals.Of(stage.World));
        Inventory = bar.Place(
            1, new HudButton("Inventory", "Pantry", AnimalFarmIcons.Crate, InventoryMainButton.InventoryPanelOpen));
        // The icon is taken from the second kind, so a world needs at least two kinds of animal.
        Market = bar.Place(2, new HudButton("Animal market", "Market", kinds[1].Drawing.Icon));

        var price = new StarPrice("Buy animal") { Size = new Vector2(210, 84) };
        var (icon, owned) = (Icon(null, 112), new Label("", Theme.Heading(25)) { Size = new Vector2(120, 34) });
        var plaque = new Widget
        {
            Size = new Vector2(356, HudButton.Side),
            BlocksPointer = true,
            Children =
            [
                icon.Pinned(Anchors.Left, 12, 14),
                owned.Pinned(Anchors.BottomLeft, 8, -10),
                price.Pinned(Anchors.Right, -16, 4),
            ],
        };
        Buy = bar.Place(3, plaque.On(Panels.Plaque)).Attach(new BuyItemButtonScript
        {
            CurrencyIcon = price.Button.Icon,
            ItemIcon = icon,
            PriceObject = price.Button,
            BuyPriceText = price.Button.Caption,
            BuyButton = price.Button,
            MaxObject = price.SoldOut,
            AmountText = owned,
        });
        // Wired last because the handler belongs to the script that Attach has just returned.
        price.Button.Clicked = Buy.BuyItemFunction;

        TakeTool = new HudButton("Harvest", "Harvest", AnimalFarmIcons.Basket, SoundManagerScript.Click);
        // Shares one square with the harvest button and starts inactive, so that only one of the
        // two shows at first.
        PutToolAway = new HudButton(
            "Stop harvesting", "Done", AnimalFarmIcons.Done, SoundManagerScript.Click)
        { Active = false };
        bar.Place(4, new Widget { Size = new Vector2(HudButton.Side), Children = [TakeTool, PutToolAway] });
    }

    public Button Inventory { get; }
    public Button Market { get; }
    public BuyItemButtonScript Buy { get; }
    public Button TakeTool { get; }
    public Button PutToolAway { get; }
}
