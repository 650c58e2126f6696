/*
 * Builds the town around the market: streets first, then rows of houses, the square, the planting
 * and at last the pedestrians. Fixed scenery goes into stage.Scenery, while the fountain's spray
 * and the pedestrians are nodes under stage.Farm. HallDoor and BusStop are shared anchors, used by
 * the ways in Customers and the lay-by in Streets as well, so moving one moves more than the
 * building. Planting is rolled with fixed seeds, and the order of the rolls decides what grows
 * where.
 */
using static Clovendale.Content.RoofShape;

namespace Clovendale.Content;

/// <summary>The town beside the market: its houses and gardens, and the square with the fountain and the town hall.</summary>
public static class Town
{
    /// <summary>The doorway of the town hall, which customers on foot come out of.</summary>
    public static readonly Vector3 HallDoor = new(-86, 0, -22);

    /// <summary>The lay-by of the high street where a bus pulls up, heading south, with the shelter on its left.</summary>
    public static readonly Vector3 BusStop = new(-67.6f, 0, -47);

    /// <summary>
    /// The middle of the square: paving, spray and benches are placed from it, but the parasols and
    /// the walk around it in Customers have coordinates of their own.
    /// </summary>
    private static readonly Vector3 Fountain = new(-87, 0, -35);

    /// <summary>
    /// At 3.4 upwards against a gravity of 10, a drop climbs about 0.58 above the spout in a third
    /// of a second, then falls until its 1.15 seconds are over. At 26 a second, some 30 are in the
    /// air at once.
    /// </summary>
    private static readonly ParticleStyle Spray = new()
    {
        Rate = 26,
        Lifetime = 1.15f,
        Velocity = new Vector3(0, 3.4f, 0),
        Scatter = new Vector3(2, 0.3f, 2),
        Gravity = 10,
        Size = 0.3f,
    };

    /// <summary>The row along the north of Mill Street and the car park, from the west.</summary>
    private static readonly HouseStyle[] NorthRow =
    [
        new(1, 5), new(2, 2, Eaves), new(2, 0), new(3, 3, Flat), new(2, 1) { Shop = Paints.Red }, new(3, 4, Eaves),
        new(2, 0, Flat) { Shop = Paints.Green }, new(3, 2), new(2, 5, Flat) { Shop = Paints.Blue },
        new(2, 3, Eaves), new(2, 1), new(1, 4),
    ];

    /// <summary>
    /// Listed from south to north. Gardens takes its number of planters from this length.
    /// </summary>
    private static readonly HouseStyle[] WestRow = [new(1, 1), new(2, 4, Flat), new(2, 0, Eaves), new(1, 3), new(2, 5)];
    private static readonly HouseStyle[] MillRow = [new(1, 4, Eaves), new(1, 0), new(1, 2, Eaves)];

    private static readonly HouseStyle[] SouthRow =
        [new(2, 3, Flat) { Shop = Paints.Gold }, new(1, 2), new(1, 0, Flat) { Shop = Paints.Teal }];

    public static void Build(WorldStage stage)
    {
        Streets.Build(stage);
        // The twelve houses stand 6.95 apart, from x -110.5 to -34. At the default width of 5.6
        // that leaves gaps of 1.35.
        Row(stage, NorthRow, new(-110.5f, 0, 10), new(6.95f, 0, 0), yaw: 180);
        Row(stage, WestRow, new(-110, 0, -47.5f), new(0, 0, 9.4f), yaw: 180);
        // A step of 6 is too tight for the default width, so this row and the next have narrower
        // houses, with gaps of 1 and 0.8.
        Row(stage, MillRow, new(-92, 0, -8.9f), new(6, 0, 0), yaw: 0, width: 5);
        Row(stage, SouthRow, new(-92, 0, -48.2f), new(6, 0, 0), yaw: 180, width: 5.2f);
        Square(stage);
        Gardens(stage);
        MarketSurrounds(stage);
        Customers.AddPedestrians(stage.Farm.Add(new Node("Pedestrians")));
    }

    private static void Row(
        WorldStage stage, HouseStyle[] houses, Vector3 first, Vector3 step, float yaw, float width = 5.6f)
    {
        // The with expression makes a copy, so the shared style tables keep their own widths.
        foreach (var (i, style) in houses.Index())
            stage.Scenery.Add(House.Build(stage.Look, style with { Width = width }), first + (i * step), yaw);
    }

    private static void Square(WorldStage stage)
    {
        var (scenery, look) = (stage.Scenery, stage.Look);
        // The hall's own place is 3.2 north of its doorway, so that HallDoor can stay the point
        // people walk through.
        scenery.Add(StreetProps.TownHall(look), HallDoor + new Vector3(0, 0, 3.2f), yaw: 180);
        scenery.Add(m =>
        {
            // The square's pavement and its flecks reach 0.14, so the two rounds lie at 0.15 and
            // 0.16. The lower one is larger and shows as a ring.
            m.Patch(Fountain.WithY(0.15f), look.Accent.Lighter(0.45f), Outlines.Oval(13.4f, 13.4f, sides: 20));
            m.Patch(Fountain.WithY(0.16f), look.Path.Lighter(0.25f), Outlines.Oval(12.2f, 12.2f, sides: 20));
        });
        scenery.Add(StreetProps.Fountain(look), Fountain);
        stage.Farm.Add(new ParticleEmitter(Spray)
        {
            LocalPosition = Fountain.WithY(StreetProps.SpoutHeight),
            Mesh = MarketProps.Sparkle,
            Colors = [Paints.Milk, look.Water.Lighter(0.4f)],
        });

        var bench = CountryProps.Bench(look);
        scenery.Add(bench, Fountain + new Vector3(-5.4f, 0, 0), yaw: 90);
        scenery.Add(bench, Fountain + new Vector3(-3.6f, 0, 4.2f), yaw: 140);
        scenery.Add(StreetProps.Parasol(look, Paints.Red), new Vector3(-79.8f, 0, -39.4f), yaw: 20);
        scenery.Add(StreetProps.Parasol(look, Paints.Gold), new Vector3(-83.4f, 0, -42), yaw: -10);
        scenery.Add(StreetProps.PostBox, new Vector3(-78.6f, 0, -43.6f), yaw: 180);
        scenery.Add(StreetProps.FlowerStall(look, stage.Plants), new Vector3(-80.4f, 0, -24.4f), yaw: 195);
        var planter = StreetProps.Planter(look, stage.Plants);
        // The planters stand 2.9 to either side and leave the doorway free for the ways at 0.4
        // west and 0.5 east of it.
        foreach (var side in (float[])[-1, 1])
            scenery.Add(planter, HallDoor + new Vector3(2.9f * side, 0, -1.3f));
        StreetTree(stage, -92.6f, -26.4f);
        StreetTree(stage, -92.6f, -42);
    }

    private static void StreetTree(WorldStage stage, float x, float z)
    {
        stage.Scenery.Add(m =>
        {
            m.Drum(new(x, 0, z), 1.2f, 0.4f, stage.Look.Trim, sides: 8);
            // Just above 0.4, the height given to the drum, so that the soil isn't hidden in it.
            m.Patch(new(x, 0.41f, z), stage.Look.Ground, Outlines.Oval(1.9f, 1.9f, sides: 8));
        });
        // Turning by 31 times x makes neighbours differ without dice: x -58, -46 and -34 come to
        // 2, 14 and 26 degrees. Trees with the same x are turned alike.
        stage.Scenery.Add(stage.Plants.Trees[0], new Vector3(x, 0, z), yaw: 31 * x, scale: 0.72f);
    }

    private static void Gardens(WorldStage stage)
    {
        // One run of dice serves the whole strip, so an added or dropped roll changes each plant
        // after it.
        var (scenery, plants, dice) = (stage.Scenery, stage.Plants, new Dice(11));
        for (var x = FarmMap.Town.West; x < FarmMap.TownEnd.East - 1; x += 3.6f)
        {
            var isTree = dice.Range(0, 3) > 0;
            var place = new Vector3(x, 0, dice.Range(15.5f, 18.5f));
            scenery.Add(isTree ? dice.Pick(plants.Trees) : plants.Bush, place, dice.Heading(), dice.Range(0.75f, 1));
            scenery.Add(dice.Pick(plants.Flowers), new Vector3(x + 1.5f, 0, dice.Range(19.5f, 22)), dice.Heading());
        }

        // Starts at 1 because the planters go between houses: five houses get four. The first is
        // at z -42.2, between houses at -47.5 and -38.1.
        for (var i = 1; i < WestRow.Length; i++)
        {
            var z = -52.6f + (9.4f * i);
            scenery.Add(StreetProps.Planter(stage.Look, plants), new Vector3(-113.6f, 0, z + 1));
        }

        Border(stage, new(FarmMap.Town.West, 0, -63.4f), new(FarmMap.Town.East, 0, -63.4f));
    }

    private static void MarketSurrounds(WorldStage stage)
    {
        var (scenery, look) = (stage.Scenery, stage.Look);
        scenery.Add(StreetProps.BusShelter(look), new Vector3(Market.Inside.West - 1.5f, 0, BusStop.Z + 3), yaw: -90);
        Border(stage, new(-61, 0, -49.8f), new(-30, 0, -49.8f));
        var bench = CountryProps.Bench(look);
        foreach (var x in (float[])[-58, -46, -34])
            StreetTree(stage, x, -18.8f);
        // The benches fill the gaps between the three trees, on the same line.
        foreach (var x in (float[])[-52, -40])
            scenery.Add(bench, new Vector3(x, 0, -18.8f));
        scenery.Add(StreetProps.Planter(look, stage.Plants), new Vector3(-64.6f, 0, -52));
    }

    /// <summary>A strip of flowers with a bush now and then.</summary>
    private static void Border(WorldStage stage, Vector3 from, Vector3 to)
    {
        // Each border starts from the same seed, so two borders begin with the same run of plants.
        var (plants, dice) = (stage.Plants, new Dice(13));
        // Plants stand 1.4 apart, both ends counted as far as the step allows: a border of 31 gets
        // 23, the last at 30.8. Equal ends give none.
        for (var i = 0; i < Vector3.Distance(from, to) / 1.4f; i++)
        {
            var place = from.MoveTowards(to, 1.4f * i) + new Vector3(0, 0, dice.Range(-0.5f, 0.5f));
            stage.Scenery.Add(
                i % 5 == 0 ? plants.Bush : dice.Pick(plants.Flowers), place, dice.Heading(), dice.Range(0.8f, 1));
        }
    }
}
