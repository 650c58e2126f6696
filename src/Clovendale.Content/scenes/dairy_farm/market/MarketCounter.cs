/*
 * Builds one product's counter: a node with four shelves, a stock tag, and the script that sells
 * from them. The work is split by owner. Build and Shelf make nodes, some under the counter and
 * some under the hall, while Rug and Dressing only add geometry to the hall's floor and wall
 * meshes. Those two draw about the counter's own middle, so the caller must first place the mesh
 * builder at the counter with its yaw, as Market does.
 */
namespace Clovendale.Content;

/// <summary>One product's counter in the market: a row of shelves on a rug. It faces +Z.</summary>
public static class MarketCounter
{
    private const int Shelves = 4;
    private const float Width = Shelves * MarketProps.ShelfWidth;

    /// <summary>Far enough from a shelf for a trolley to fit between.</summary>
    private const float StandOff = 3;

    /// <summary>
    /// Measured in the counter's own space, where behind is -Z. For a northern counter at Z -22.6
    /// this comes to Z -21.3, just inside the wall line at -21.
    /// </summary>
    private const float WallBehind = -1.3f;

    private static readonly ParticleStyle Sale = new()
    {
        Burst = 8,
        Lifetime = 0.6f,
        Velocity = new Vector3(0, 3.5f, 0),
        Scatter = new Vector3(2.4f, 1, 2.4f),
        Gravity = 9,
        Size = 0.34f,
        Spin = 200,
    };

    public static MarketItemManagerScript Build(
        WorldStage stage, Node root, Node hall, DairyProduct product, Vector3 place, float yaw)
    {
        var counter = root.Add(new Node($"{product.Kind} counter")
        {
            LocalPosition = place,
            LocalEuler = new Vector3(0, yaw, 0),
        });
        var stock = StockTag.Number("0");
        // A southern counter, with yaw 0, has its tag low and outside the hall, at Z -48 where the
        // plot ends at -47. The others have theirs at height 4 by the wall behind them.
        var tagPlace = counter.ToWorld(yaw == 0 ? new Vector3(0, 0.3f, -2.6f) : new Vector3(0, 4, WallBehind));
        // The tag belongs to the hall, so it shows only when the hall does. Its place is worked
        // out in the world and then made relative to the hall: X -39.6 less the hall's -47 gives
        // 7.4. The label is also given to the script below, which can thus change the number on
        // the tag.
        hall.Add(StockTag.At(tagPlace - hall.LocalPosition, product.Icon, stock));
        return counter.Attach(new MarketItemManagerScript
        {
            NextBuySign = Plots.Sign(stage.Look, MarketProps.ShelfWidth - 0.2f, 2, scale: 0.75f),
            AmountShowText = stock,
            UpgradeIdForTutorial = product.Index + 1,
            packingMachineType = product.Kind,
            ItemSellPrice = product.Price,
            ItemSellXp = product.SaleExperience,
            MarketItem = [.. Enumerable.Range(0, Shelves).Select(index => Shelf(counter, hall, product, index))],
        });
    }

    public static void Rug(MeshBuilder m, DairyProduct product)
    {
        m.Patch(new(0, 0.12f, 0.3f), product.Color.Lighter(0.5f), Outlines.Rounded(Width + 0.4f, 3, 0.5f));
        m.Repeat(Shelves, new(MarketProps.ShelfWidth, 0, 0), _ =>
            m.Patch(new(0, 0.13f, 0), product.Color.Lighter(0.7f), Outlines.Rounded(1.8f, 1.7f, 0.3f, steps: 1)));
    }

    /// <summary>An awning with the product on top, or the product alone on a column where there is no wall.</summary>
    public static void Dressing(MeshBuilder m, WorldLook look, DairyProduct product, bool hasWall)
    {
        // Without a wall the emblem moves beside the shelves, 0.55 past the end of the row, and
        // stands at 1.7 on a column that the lathe draws up to the same height.
        var top = hasWall
            ? new Vector3(0, OpenHall.TallWall + 0.15f, WallBehind - 0.3f)
            : new Vector3(-(Width / 2) - 0.55f, 1.7f, -0.6f);
        if (hasWall)
            m.Awning(new(0, OpenHall.TallWall - 0.3f, WallBehind), Width, 1.25f, product.Color);
        else
            m.Lathe(top.WithY(0), look.Trim, 8, (0.5f, 0), (0.32f, 0.4f), (0.32f, top.Y));
        m.Drum(top, hasWall ? 1.05f : 0.75f, 0.3f, product.Color);
        m.Place(product.Emblem, top + new Vector3(0, 0.3f, 0), scale: hasWall ? 2.3f : 1.5f);
    }

    private static MarketItemStorageScript Shelf(Node counter, Node hall, DairyProduct product, int index)
    {
        // Centres the row on the counter: indices 0 to 3 give 1.5, 0.5, -0.5 and -1.5 shelf
        // widths. The 2f matters, since whole-number division would shift the row by half a shelf.
        var node = counter.Add(new Node($"Shelf {index + 1}")
        {
            LocalPosition = new Vector3((((Shelves - 1) / 2f) - index) * MarketProps.ShelfWidth, 0.1f, 0),
        });
        // The crates hold the shelf's place until its model shows and replaces them. They hang on
        // the hall, not on the shelf, so their place is made relative to the hall and they need
        // the counter's rotation given to them.
        var crates = hall.Add(new Model(MarketProps.Crates)
        {
            Tint = product.Color,
            LocalPosition = node.Position - hall.LocalPosition,
            LocalRotation = counter.LocalRotation,
            LocalScale = new Vector3(index % 2 == 0 ? 1.1f : 0.9f),
        });
        node.Add(new Model(MarketProps.Shelf) { Tint = product.Color }.PopsIn().Replaces(crates));
        return node.Attach(new MarketItemStorageScript
        {
            ParticleObject = node.Add(new ParticleEmitter(Sale)
            {
                LocalPosition = new Vector3(0, 1.8f, 0),
                Mesh = MarketProps.Sparkle,
                Colors = [Paints.Gold, Paints.Milk, product.Color],
            }),
            StoreItem = [.. MarketProps.ShelfSlots.Select(slot => node.Add(PackingLine.Item(product, slot, scale: 0.85f)))],
            TargetPoint = node.Add(new Node { LocalPosition = new Vector3(0, 0, StandOff) }),
        });
    }
}
