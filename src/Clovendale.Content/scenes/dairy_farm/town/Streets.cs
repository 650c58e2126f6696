/*
 * Draws the streets and paving of the town and holds the measures that the paths of cars and
 * people are built on. Build lays asphalt first along the two streets that run east and west, then
 * along the two between them, and adds pavements, the lay-by, crossings and lamps. Surfaces
 * overlap on purpose and are told apart by small steps in height, from 0.04 for country roads to
 * 0.08 for crossings, so a new layer needs a height of its own. Moving a street here also moves
 * the lanes in Traffic and the walks in Customers.
 */
namespace Clovendale.Content;

/// <summary>The town's four streets, with their pavements, crossings and lamps. Traffic keeps to the left.</summary>
public static class Streets
{
    /// <summary>The middle of the street that runs north and south past the market.</summary>
    public const float HighStreet = -72;

    public const float WestStreet = -100;

    /// <summary>The middle of the street that comes from the west and ends in the car park.</summary>
    public const float MillStreet = 0;

    /// <summary>
    /// Pavements begin at this distance from a street's middle, though the asphalt runs on beneath
    /// them.
    /// </summary>
    public const float HalfWidth = 3;

    /// <summary>From the middle of a street to the middle of a lane.</summary>
    public const float Lane = 1.5f;

    /// <summary>From the middle of a street to the middle of its pavement.</summary>
    public const float Walk = 4.4f;

    /// <summary>Out of sight in the west, where cars come from and go to.</summary>
    public const float FarWest = -150;

    public const float Kerb = 0.12f;

    public static readonly float SouthRoad = FarmMap.SouthRoadZ;

    private const float TownWest = -116;
    /// <summary>
    /// The lay-by's paved end. Its asphalt runs 2 further north, under the pavement that begins
    /// here.
    /// </summary>
    private const float LayByNorth = -40;

    public static void Build(WorldStage stage)
    {
        var scenery = stage.Scenery;
        var (south, north) = (SouthRoad + HalfWidth, MillStreet - HalfWidth);
        foreach (var z in (float[])[SouthRoad, MillStreet])
        {
            // Runs from -156 to -116, where the street takes over, so the road goes on past
            // FarWest at -150.
            CountryRoad(stage, new Vector3(TownWest - 20, 0, z), length: 40, 2 * HalfWidth);
            Street(stage, new(TownWest, 0, z), new(FarmMap.Town.East, 0, z));
        }

        // South and north are the inner edges of the other two streets, and the extra unit at each
        // end closes the joint with them.
        foreach (var x in (float[])[WestStreet, HighStreet])
            Street(stage, new(x, 0, south - 1), new(x, 0, north + 1), shoulder: 1);

        Pavement(stage, new Plot(WestStreet + HalfWidth, HighStreet - HalfWidth, south, north));
        Pavement(stage, new Plot(TownWest, WestStreet - HalfWidth, south, north));
        Pavement(stage, new Plot(TownWest, FarmMap.TownEnd.East, MillStreet + HalfWidth, 8));
        Pavement(stage, new Plot(TownWest, FarmMap.Town.East, SouthRoad - HalfWidth - 2.4f, SouthRoad - HalfWidth));
        Pavement(stage, new Plot(HighStreet + HalfWidth, Market.Inside.West - 0.6f, LayByNorth, Parking.Tarmac.South - 4));
        // This pavement and the one before share the z range from -40 to -37. The rise puts its
        // top at 0.15, above the other's paving at 0.13 and flecks at 0.14.
        Pavement(stage, new Plot(Town.BusStop.X + 1.7f, Market.Inside.West, south, LayByNorth + 3), rise: 0.02f);
        LayBy(stage);
        Pavement(
            stage,
            new Plot(HighStreet + HalfWidth, FarmMap.Parking.East, Market.Inside.North + 0.6f, Parking.Tarmac.South),
            rise: 0.02f);

        // The bars lie along the street at yaw 0, which suits the two that run north and south.
        // Mill Street needs the quarter turn.
        Crossing(scenery, new(HighStreet, 0, Market.DoorZ), yaw: 0);
        Crossing(scenery, new(WestStreet, 0, Market.DoorZ), yaw: 0);
        Crossing(scenery, new(-86, 0, MillStreet), yaw: 90);
        Lamps(scenery);
    }

    /// <summary>A stretch of road without pavements, running east and west through a place.</summary>
    public static void CountryRoad(WorldStage stage, Vector3 place, float length, float width)
    {
        var half = Vector3.UnitX * length / 2;
        stage.Scenery.Add(CountryProps.Roadside(stage.Look, length, width), place);
        // One step below a street's 0.05, so the street shows where the two overlap.
        Asphalt(stage, width, place - half, place + half, height: 0.04f);
    }

    /// <summary>A raised, kerbed stretch of paving, flecked with slabs of another shade.</summary>
    public static void Pavement(WorldStage stage, Plot plot, float rise = 0) => stage.Scenery.Add(m =>
    {
        // Seeding the dice with the west edge gives a plot the same flecks at each build.
        var (look, dice) = (stage.Look, new Dice((int)plot.West));
        var paving = look.Paving;
        // Dividing by 2.2 rather than 2 keeps the radius below half the shorter side, so that the
        // corners can't meet. A strip 2.4 deep gets 1.09.
        var round = MathF.Min(2, MathF.Min(plot.Width, plot.Length) / 2.2f);
        m.Slab(plot.Center, Kerb, look.Trim, Outlines.Rounded(plot.Width, plot.Length, round));
        // Inset by 0.35 on each side, which leaves a rim of the trim colour as the kerb.
        m.Patch(
            plot.Center.WithY(Kerb + 0.01f + rise),
            paving,
            Outlines.Rounded(plot.Width - 0.7f, plot.Length - 0.7f, round - 0.3f));
        // One slab for every 9 square units, rounded down: a plot of 3 by 6.2 gets 2. The margins
        // below need a plot wider than 2.4 and longer than 2.
        for (var slabs = (int)(plot.Width * plot.Length / 9); slabs > 0; slabs--)
        {
            var place = new Vector3(
                dice.Range(plot.West + 1.2f, plot.East - 1.2f),
                Kerb + 0.02f + rise,
                dice.Range(plot.South + 1, plot.North - 1));
            m.Ribbon(0.7f, paving.Darker(0.06f), place with { X = place.X - 0.5f }, place with { X = place.X + 0.5f });
        }
    });

    private static void Asphalt(WorldStage stage, float width, Vector3 from, Vector3 to, float height = 0.05f) =>
        stage.Scenery.Add(m => m.Ribbon(width, Color.White, from.WithY(height), to.WithY(height)), stage.Theme.Road);

    private static void Street(WorldStage stage, Vector3 from, Vector3 to, float shoulder = 0)
    {
        // The asphalt is 10 wide where the road shows 6. The extra 2 on each side lie under the
        // pavements and leave no gap at the kerb.
        Asphalt(stage, (2 * HalfWidth) + 4 + shoulder, from, to);
        // Dashes of 2 with gaps of 2. The last one starts more than 4 before the end, so it stops
        // short of the junction.
        for (var along = 3f; along < Vector3.Distance(from, to) - 4; along += 4)
        {
            var start = from.MoveTowards(to, along).WithY(0.07f);
            // On a street running north, start.Z + 1 is the middle of the dash. Dashes within 3.5
            // of the market door's line are left out to make room for the crossing.
            if (MathF.Abs(start.Z + 1 - Market.DoorZ) > 3.5f)
                stage.Scenery.Add(m => m.Ribbon(0.26f, Paints.Milk, start, start.MoveTowards(to.WithY(0.07f), 2)));
        }
    }

    private static void LayBy(WorldStage stage)
    {
        var (x, south) = (Town.BusStop.X, SouthRoad + HalfWidth);
        // Reaches from x -69.8 to -65.4, so it overlaps the high street on one side and the
        // pavement at -65.9 on the other.
        Asphalt(stage, 4.4f, new(x, 0, south - 1), new(x, 0, LayByNorth + 2));
        stage.Scenery.Add(SiteProps.Dashes(Paints.Gold, 2.6f, 9), Town.BusStop.WithY(-0.1f));
    }

    private static void Crossing(Scenery scenery, Vector3 place, float yaw) => scenery.Add(
        MeshBuilder.Build(
            m => m.Repeat(
                5, new(1.15f, 0, 0), _ => m.Ribbon(0.62f, Paints.Milk, new(0, 0.08f, -1.9f), new(0, 0.08f, 1.9f)))),
        place,
        yaw);

    private static void Lamps(Scenery scenery)
    {
        // Puts the lamps 0.45 behind the kerb's edge, between the road and the people who walk at
        // 4.4.
        const float Verge = HalfWidth + 0.45f;
        foreach (var z in (float[])[-37, -27, -18])
        {
            scenery.Add(StreetProps.Lamp, new Vector3(HighStreet + Verge, 0, z));
            scenery.Add(StreetProps.Lamp, new Vector3(HighStreet - Verge, 0, z));
            scenery.Add(StreetProps.Lamp, new Vector3(WestStreet + Verge, 0, z));
            // The bunting hangs across the high street between the pair of lamps just placed.
            var (west, east) = (new Vector3(HighStreet - Verge, 4.2f, z), new Vector3(HighStreet + Verge, 4.2f, z));
            scenery.Add(m => YardProps.Bunting(m, west, east, Paints.Red, Paints.Gold, Paints.Blue, Paints.Milk));
        }

        for (var x = TownWest + 5; x < FarmMap.TownEnd.East; x += 15)
            scenery.Add(StreetProps.Lamp, new Vector3(x, 0, MillStreet + Verge));
        for (var x = TownWest + 8; x < FarmMap.Town.East; x += 18)
            scenery.Add(StreetProps.Lamp, new Vector3(x, 0, SouthRoad - Verge));
    }
}
