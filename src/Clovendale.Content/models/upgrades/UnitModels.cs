/*
 * Chooses and builds the node shown on an upgrade's icon. Of looks up the world's colours, then
 * picks by area and upgrade: ready figures, single buildings, or small scenes that Stand and Pen
 * merge into one mesh. The packing and market areas are passed on to TownUnits.
 */
namespace Clovendale.Content;

/// <summary>The model that stands for each upgrade on its icon.</summary>
public static class UnitModels
{
    /// <summary>
    /// World must be a valid index of WorldLook.All. Only the tractors, helpers and animals read
    /// mergeLevel, which must then be a valid index of their lists.
    /// </summary>
    public static Node Of(int world, int area, int upgrade, int mergeLevel)
    {
        var look = WorldLook.All[world];
        // The first match wins, so the catch-all of an area has to follow its numbered upgrades.
        // The last arm takes area 4 and any other number not named above.
        return (area, upgrade) switch
        {
            (0, FieldUpgrades.Tractors) => new Figure(TractorModels.Levels[mergeLevel]),
            (0, FieldUpgrades.Helpers) => new Figure(FieldHands.Helpers[mergeLevel])
            {
                Children = [new Figure(ToolModels.Cutters[mergeLevel][0])],
            },
            (0, _) => new Model(TileModels.Sample(look)) { LocalEuler = new Vector3(0, 180, 0) },
            (1, 0) => new Figure(Herd.Animal(world)[mergeLevel]),
            (1, 1) => new Figure(FeedYard.Carrier(look)),
            (1, 2) => Pen(look, look.Ground, YardProps.Haystack(look)),
            (1, _) => Stand(StandModels.FeedStand(look), StandModels.Bale(look)),
            (2, 0) => new Figure(MilkYard.Collector),
            (2, 1) => new Model(FarmBuildings.Dairy(look)),
            (2, _) => Stand(StandModels.MilkStand(look), StandModels.Can),
            (3, _) => TownUnits.OfPacking(upgrade),
            _ => TownUnits.OfMarket(look, upgrade),
        };
    }

    /// <summary>A stand is too long and low to read at this size, so it is squeezed, behind what it deals in.</summary>
    private static Model Stand(Mesh stand, Mesh goods) => new(MeshBuilder.Build(m =>
    {
        using (m.Scaled(0.62f, 1.5f, 1))
            m.Add(stand);
        // Dividing by the diagonal of the bounds brings goods of any size to a diagonal of 3.4:
        // one of 1.7 is doubled. The mesh must not be empty, as its size is the divisor.
        m.Place(goods, new(1.6f, 0, 3.4f), scale: 3.4f / goods.Bounds.Size.Length());
    }));

    private static Model Pen(WorldLook look, Color floor, Mesh inside) => new(MeshBuilder.Build(m =>
    {
        m.Box(new(0, -0.3f, 0), new(6.2f, 0.6f, 6.2f), floor, 0.2f);
        // The last point stops halfway along the front, so the side from x 0 to 2.7 stays open as
        // the way in.
        m.Boundary(
            look,
            YardProps.Rails(look),
            new(2.7f, 0, 2.7f), new(2.7f, 0, -2.7f), new(-2.7f, 0, -2.7f), new(-2.7f, 0, 2.7f), new(0, 0, 2.7f));
        m.Add(inside);
    }));
}
