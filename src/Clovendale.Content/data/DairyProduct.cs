namespace Clovendale.Content;

/// <summary>One product: the colour of its line and counter, the milk it takes, what packing it pays, and what selling it pays.</summary>
public sealed record DairyProduct(
    PackingMachineType Kind, Color Color, int CansPerTank, float PackCoins, int PackExperience, float Price, int SaleExperience)
{
    public static IReadOnlyList<DairyProduct> All { get; } = Read();

    public int Index => (int)Kind;

    /// <summary>The item on belts and shelves.</summary>
    public Mesh Item { get; } = ProductShapes.Build(Kind, fine: false);

    /// <summary>The same in more detail, to show large.</summary>
    public Mesh Emblem => field ??= ProductShapes.Build(Kind, fine: true);

    public Sprite Icon => field ??= Sprite.Of(Emblem);

    private static DairyProduct[] Read()
    {
        var file = new DataFile("products.json");
        var products = file.Read<DairyProduct[]>();
        file.Check(
            products.Select(product => product.Kind).SequenceEqual(Enum.GetValues<PackingMachineType>()),
            "kind",
            "must name every product once, in order");
        foreach (var product in products)
        {
            file.Check(product.CansPerTank > 0, $"[{product.Index}].cansPerTank", "must be above 0");
            file.Check(
                product.PackCoins > 0 && product.Price > 0, $"[{product.Index}]", "must pay for packing and for selling");
        }

        return products;
    }
}
