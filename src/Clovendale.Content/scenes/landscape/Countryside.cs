namespace Clovendale.Content;

/// <summary>The land round the farm: the country road, a patchwork of crops, and woods and hills behind them.</summary>
public sealed class Countryside(WorldStage stage)
{
    private const float RoadWidth = 6;

    /// <summary>The side of the squares in which one plant each is scattered.</summary>
    private const float Spacing = 4.4f;

    /// <summary>The least free ground that a tree needs about it, and the most in which flowers still grow.</summary>
    private const float RoomForTrees = 4.5f;
    private const float FarthestFlowers = 22;

    /// <summary>As far as any camera can see.</summary>
    private static readonly Plot Reach = new(-148, 124, -108, 142);

    private static readonly Plot Road = new(
        FarmMap.Town.East, 220, FarmMap.SouthRoadZ - (RoadWidth / 2), FarmMap.SouthRoadZ + (RoadWidth / 2));

    private static readonly Plot[] Plots =
    [
        FarmMap.FeedYard, FarmMap.MilkYard, FarmMap.PackingHall, FarmMap.Market, FarmMap.Parking, FarmMap.Town,
        FarmMap.TownEnd, FarmMap.Field, FarmMap.TractorLane, FarmMap.Green, FarmMap.River, Road,
        new(-160, FarmMap.Town.West, -4, 4), new(-160, FarmMap.Town.West, Road.South - 1, Road.North + 1),
    ];

    /// <summary>The neighbours, each facing south or west so that the door shows.</summary>
    private static readonly (Vector3 Place, float Yaw)[] Cottages =
    [
        (new(79, 0, 7.5f), 180), (new(76, 0, 54), 180), (new(52, 0, 77), 180), (new(-4, 0, -70), 270),
        (new(67, 0, -69), 270), (new(-91, 0, 33), 180), (new(95, 0, -48), 180),
    ];

    private static readonly (Plot Plot, Crop Crop)[] Crops =
    [
        (new(67, 85, 13, 27), Crop.Sunflowers), (new(67, 89, 30, 46), Crop.Wheat), (new(48, 68, 56, 70), Crop.Cabbages),
        (new(67, 87, -26, -10), Crop.Lavender), (new(67, 89, -49, -31), Crop.Wheat), (new(18, 42, 71, 85), Crop.Wheat),
        (new(36, 60, -79, -65), Crop.Pumpkins), (new(6, 31, -81, -65), Crop.Wheat), (new(-36, -14, -79, -65), Crop.Lavender),
        (new(-64, -41, -79, -65), Crop.Cabbages), (new(-82, -62, 28, 42), Crop.Pumpkins),
        (new(-84, -62, 47, 63), Crop.Sunflowers),
    ];

    private static readonly (Vector3 Place, float Radius)[] Hills =
    [
        (new(104, 0, 28), 13), (new(88, 0, 74), 15), (new(52, 0, 100), 16), (new(8, 0, 112), 17), (new(-36, 0, 114), 15),
        (new(-82, 0, 92), 16), (new(-112, 0, 50), 15), (new(106, 0, -32), 13), (new(82, 0, -82), 12),
    ];

    /// <summary>
    /// Corners of the feed yard where a tree hides little, so that the first view already shows the land's own.
    /// </summary>
    private static readonly Vector3[] YardTrees =
    [
        new(35, 0, 32.4f), new(25.2f, 0, 32.2f), new(13.2f, 0, 26), new(13.4f, 0, 41), new(32.5f, 0, 4), new(58, 0, 4.4f),
        new(63.8f, 0, 12), new(64, 0, 21), new(63.8f, 0, 29), new(64, 0, 38), new(63.8f, 0, 47),
    ];

    private readonly Dice dice = new(7);
    private readonly WorldLook look = stage.Look;

    public void Build()
    {
        Mottle();
        BuildRoad();

        // An oak's crown is too broad for those corners.
        foreach (var (index, place) in YardTrees.Index().Where(_ => look.Land != Land.Meadow))
            stage.Scenery.Add(stage.Plants.Trees[index % 2], place, yaw: 70 * index, scale: 0.85f);
        foreach (var (plot, crop) in Crops)
            stage.Scenery.Add(CropFields.Field(look, crop, plot.Width, plot.Length), plot.Center);
        foreach (var (place, radius) in Hills)
            stage.Scenery.Add(CountryProps.Hill(look, radius), place);
        foreach (var (index, (place, yaw)) in Cottages.Index())
            stage.Scenery.Add(House.Build(look, new HouseStyle(1, index, (RoofShape)(index % 2))), place, yaw);
        stage.Scenery.Add(Landmarks.Watcher(look), new Vector3(76, 0, 36), yaw: 205);
        stage.Scenery.Add(Landmarks.Watcher(look), new Vector3(20, 0, -71), yaw: 195);

        for (var x = Reach.West; x < Reach.East; x += Spacing)
        {
            for (var z = Reach.South; z < Reach.North; z += Spacing)
                Plant(new Vector3(x + dice.Range(0, Spacing * 0.8f), 0, z + dice.Range(0, Spacing * 0.8f)));
        }
    }

    private static float DistanceTo(Plot plot, Vector3 place) => float.Hypot(
        MathF.Max(0, MathF.Max(plot.West - place.X, place.X - plot.East)),
        MathF.Max(0, MathF.Max(plot.South - place.Z, place.Z - plot.North)));

    private static float HeightAt(Vector3 place) =>
        Hills.Max(hill => CountryProps.HillHeight(hill.Radius, Vector3.Distance(hill.Place, place)));

    /// <summary>Patches of lighter and lusher ground, so that open grass is never one flat colour.</summary>
    private void Mottle()
    {
        const float Square = 9;
        Color[] tones = [look.Ground.Lighter(0.07f), look.Lush];
        Mesh[] patches =
        [
            .. Enumerable.Range(0, 6).Select(i =>
                MeshBuilder.Build(m => m.Patch(default, tones[i % 2], Outlines.Oval(5.6f, 4, sides: 14, wobble: 0.2f, seed: i)))),
        ];
        for (var x = FarmMap.Town.West; x < Reach.East; x += Square)
        {
            for (var z = Reach.South; z < Reach.North; z += Square)
            {
                var place = new Vector3(x + dice.Range(0, 3f), 0.008f, z + dice.Range(0, 3f));
                if (!FarmMap.River.Contains(place, margin: 4) && Vector3.Distance(place, Waterside.PondCenter) > 16)
                    stage.Scenery.Add(dice.Pick(patches), place, dice.Heading(), dice.Range(0.5f, 1));
            }
        }
    }

    private void BuildRoad()
    {
        const float Stretch = 24;
        for (var x = Road.West + (Stretch / 2); x < Reach.East + Stretch; x += Stretch)
            Streets.CountryRoad(stage, new Vector3(x, 0, FarmMap.SouthRoadZ), Stretch, RoadWidth);
    }

    /// <summary>Flowers close to the farm, where a tree would hide the work; copses and then forest farther out.</summary>
    private void Plant(Vector3 place)
    {
        var room = MathF.Min(
            Plots.Min(plot => DistanceTo(plot, place)), Crops.Min(field => DistanceTo(field.Plot, place)) * 1.6f);
        room = MathF.Min(room, Cottages.Min(cottage => Vector3.Distance(cottage.Place, place)) - 3);
        if (room < 1.2f)
            return;
        var clumping = MathF.Sin(place.X * 0.13f) * MathF.Sin((place.Z * 0.11f) + 1);
        var wooded = room < RoomForTrees ? 0 : Math.Clamp(0.22f + (room / 45) + (0.3f * clumping), 0, 0.72f);
        var plants = stage.Plants;
        var roll = dice.Range(0f, 1f);
        var yaw = dice.Heading();
        place.Y = HeightAt(place);
        if (roll < wooded * (place.Y > 0 ? 0.4f : 1))
            stage.Scenery.Add(
                room > 14 && clumping > 0 ? plants.Trees[2] : dice.Pick(plants.Trees), place, yaw,
                dice.Range(0.85f, 1.25f));
        else if (room > 2 && roll > 0.88f)
            stage.Scenery.Add(roll > 0.96f ? plants.Rock : plants.Bush, place, yaw, dice.Range(0.8f, 1.3f));
        else if (room < FarthestFlowers)
            stage.Scenery.Add(
                dice.Range(0, 3) == 0 ? plants.Tuft : dice.Pick(plants.Flowers), place, yaw, dice.Range(0.85f, 1.2f));
    }
}
