/*
 * Assembles the model for an upgrade's icon by merging ready meshes from the packing hall, the
 * market and the town into one mesh. In both methods upgrade 0 has a scene of its own, so the
 * products are counted from upgrade 1 and read at upgrade - 1.
 */
namespace Clovendale.Content;

/// <summary>What stands for each upgrade of the packing hall and the market on its icon.</summary>
public static class TownUnits
{
    public static Node OfPacking(int upgrade) => new Model(MeshBuilder.Build(m =>
    {
        if (upgrade == 0)
        {
            m.Box(new(0, 0.2f, 0), new(2.7f, 0.4f, 1.3f), Color.Hex(0x565B70), 0.18f);
            m.Repeat(2, new(0, 0, 1.3f), _ => m.Box(new(0, 0.22f, 0), new(2.8f, 0.5f, 0.14f), Paints.Steel, 0.06f));
            // Shows products 0, 2 and 4, so the list needs at least five.
            m.Repeat(3, new(0.85f, 0, 0), i =>
                m.Place(DairyProduct.All[2 * i].Emblem, new(0, 0.4f, 0), scale: i == 1 ? 1.1f : 1.35f));
            return;
        }

        // Upgrade 1 gives product 0. The upgrade must not exceed the number of products.
        var product = DairyProduct.All[upgrade - 1];
        m.Add(PackingMachine.Rig.Mesh, product.Color);
        foreach (var joint in PackingMachine.Hose)
            m.Place(PackingMachine.HoseJoint, joint);

        m.Place(product.Emblem, new(0, 0, PackingMachine.Reach), scale: 1.6f);
    }));

    public static Node OfMarket(WorldLook look, int upgrade) => new Model(MeshBuilder.Build(m =>
    {
        if (upgrade == 0)
        {
            m.Add(Townsfolk.Porter.Mesh);
            m.Add(MarketProps.Trolley);
            m.Place(DairyProduct.All[0].Emblem, MarketProps.TrolleyDeck);
        }
        else if (upgrade < MarketCashierManagerScript.DeskUpgrade)
        {
            var product = DairyProduct.All[upgrade - 1];
            m.Add(MarketProps.Shelf, product.Color);
            // Slot 0 is the middle of the raised row, the first that goods fill.
            m.Place(product.Emblem, MarketProps.ShelfSlots[0], scale: 1.6f);
        }
        else if (upgrade == MarketCashierManagerScript.DeskUpgrade)
        {
            m.Add(MarketProps.Desk(look));
            m.Place(Townsfolk.Cashier.Mesh, new(0, 0.3f, -1.2f));
        }
        else
        {
            // Any upgrade above DeskUpgrade ends here.
            m.Add(Cars.All[0]);
            m.Place(StreetProps.ParkingSign, new(1.3f, 0, -1.6f));
        }
    }));
}
