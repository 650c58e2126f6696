/*
 * Lays out the green from tables of fixed places, then fills the gaps with scattered plants. Build
 * samples the walk once and uses the same points to draw the path and to keep plants off it. One
 * dice, made with a fixed number, serves first the orchard and then the planting, so a draw added
 * or removed shifts the results after it. BuildMill takes nothing from the dice.
 */
namespace Clovendale.Content;

/// <summary>The middle of the ring: the windmill, an orchard with beehives, a garden, and a walk round the pond.</summary>
public static class VillageGreen
{
    private const int WalkSegments = 40;

    /// <summary>How many places are tried for a plant. Those on the water, the walk or a building stay bare.</summary>
    private const int PlantingTries = 190;

    private static readonly Vector3 Mill = new(3.5f, 0, 15.5f);
    private static readonly Vector3 Garden = new(-9.5f, 0, 18.6f);

    private static readonly Vector3[] Walk =
    [
        new(3.2f, 0, 11.6f), new(-4, 0, 12.4f), new(-13, 0, 11.8f), new(-20.5f, 0, 7), new(-22.5f, 0, -1),
        new(-18, 0, -8.4f), new(-8, 0, -10.2f), new(2, 0, -9), new(8.5f, 0, -9.4f),
    ];

    private static readonly Vector3[] Orchard =
    [
        new(-26, 0, 20), new(-20, 0, 20.5f), new(-25.5f, 0, 13.5f), new(-26.6f, 0, 5.5f), new(-26.5f, 0, -9),
        new(11.5f, 0, 7.5f),
    ];

    public static void Build(WorldStage stage)
    {
        var (look, scenery, plants) = (stage.Look, stage.Scenery, stage.Plants);
        var dice = new Dice(5);
        var curve = new Spline(Walk);
        // 41 points for 40 segments, since both ends count. They lie about 1.7 apart on average,
        // close enough for the 1.8 clearance below to leave no gaps between them. Raised to 0.03
        // to stay clear of the ground at zero.
        Vector3[] walk =
            [.. Enumerable.Range(0, WalkSegments + 1).Select(i => curve.At((float)i / WalkSegments).WithY(0.03f))];
        scenery.Add(m => m.Ribbon(1.9f, look.Path, walk));
        BuildMill(stage);

        scenery.Add(Landmarks.Showpiece(look), Garden, yaw: look.Land == Land.Meadow ? 0 : 200);
        scenery.Add(CountryProps.Well(look), new Vector3(9.6f, 0, -9.4f), yaw: 20);
        scenery.Add(CountryProps.Bench(look), new Vector3(-8, 0, 10.4f), yaw: 178);
        scenery.Add(CountryProps.Bench(look), new Vector3(-24.6f, 0, -1.5f), yaw: 88);
        var keepsake = Landmarks.Keepsake(look);
        for (var i = 0; i < 3; i++)
            scenery.Add(keepsake, new Vector3(-20.6f + (2 * i), 0, 14.2f + (0.5f * i)), yaw: 195);
        foreach (var place in Orchard)
            scenery.Add(plants.Trees[1], place, dice.Heading(), dice.Range(0.8f, 0.95f));

        var green = FarmMap.Green;
        for (var i = 0; i < PlantingTries; i++)
        {
            var place = new Vector3(dice.Range(green.West + 1, green.East - 1), 0, dice.Range(green.South + 1, green.North - 1));
            var fromPond = place - Waterside.PondCenter;
            // Dividing by the pond's size turns the oval into a circle, so one length does for
            // both axes: 0.58 keeps plants 13.9 from the centre along X and 9.3 along Z. The
            // garden is tested as a rectangle of 11 by 9 about its middle.
            var isTaken = (new Vector2(fromPond.X, fromPond.Z) / Waterside.PondSize).Length() < 0.58f
                || FarmMap.River.Contains(place, margin: 1.5f)
                || Vector3.Distance(place, Mill) < 4.2f
                || Vector3.Distance(place, FreePickups.CashPlace) < 3
                || Vector3.Distance(place, FreePickups.GemPlace) < 2.5f
                || new Plot(-5.5f, 5.5f, -4.5f, 4.5f).Contains(place - Garden)
                || Array.Exists(walk, point => Vector3.Distance(point, place) < 1.8f);
            // A taken place is dropped without another try and without drawing a heading or scale.
            // The test for 14 comes first, so try 42 gives a bush although 3 divides it too.
            if (!isTaken)
                scenery.Add(
                    i % 14 == 0 ? plants.Bush : i % 3 == 0 ? plants.Tuft : dice.Pick(plants.Flowers), place,
                    dice.Heading(), dice.Range(0.75f, 1.05f));
        }
    }

    private static void BuildMill(WorldStage stage)
    {
        const float Facing = 200;
        stage.Scenery.Add(Windmill.Tower(stage.Look), Mill, Facing);
        // The node repeats the tower's place and yaw, so that the hub, given in the tower's own
        // space, fits both. At 22 degrees a second the sails go round in about 16 seconds.
        stage.Farm.Add(new Node("Windmill") { LocalPosition = Mill, LocalEuler = new Vector3(0, Facing, 0) })
            .Add(new Model(Windmill.Sails(stage.Look))
            {
                LocalPosition = Windmill.Hub,
                LocalEuler = new Vector3(-10, 0, 20),
                Components = [new Turning(new Vector3(0, 0, 22))],
            });
    }
}
