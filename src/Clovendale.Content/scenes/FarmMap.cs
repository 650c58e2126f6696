namespace Clovendale.Content;

/// <summary>A rectangle of the map, by its edges: X runs east and Z north.</summary>
public readonly record struct Plot(float West, float East, float South, float North)
{
    public Vector3 Center => new((West + East) / 2, 0, (South + North) / 2);

    public float Width => East - West;

    public float Length => North - South;

    public bool Contains(Vector3 point, float margin = 0) =>
        point.X >= West - margin && point.X <= East + margin && point.Z >= South - margin && point.Z <= North + margin;
}

/// <summary>
/// Where everything of the idle mode lies: a ring round the mill pond. The camera looks north-north-east, so the
/// south and west sides of things are the ones seen, and anything tall belongs on a plot's north or east edge.
/// </summary>
public static class FarmMap
{
    public const float CameraPitch = 45;
    public const float CameraYaw = 30;

    public static readonly Plot FeedYard = new(14, 62, 5, 51);
    public static readonly Plot MilkYard = new(14, 62, -51, -7);
    public static readonly Plot PackingHall = new(-28, 12, -51, -13);
    public static readonly Plot Market = new(-68, -30, -51, -17);
    public static readonly Plot Parking = new(-68, -30, -17, 3);
    public static readonly Plot Town = new(-112, -68, -64, 22);

    /// <summary>The town's last houses, between the parking and the field.</summary>
    public static readonly Plot TownEnd = new(-68, -30, 3, 22);

    /// <summary>The grass tiles, wood, quarry, tool shop and hay machine.</summary>
    public static readonly Plot Field = new(-56, 12, 24, 88);

    /// <summary>From the hay stack at the field's east edge to the feed store.</summary>
    public static readonly Plot TractorLane = new(12, 44, 51, 66);

    /// <summary>The village green in the middle of the ring, with the pond that the river runs into.</summary>
    public static readonly Plot Green = new(-30, 14, -13, 24);

    /// <summary>The water, which runs in from the east between the two yards.</summary>
    public static readonly Plot River = new(0, 220, -4.5f, 2.5f);

    /// <summary>Where the idle camera's centre may go.</summary>
    public static readonly Plot CameraRange = new(-84, 60, -46, 62);

    /// <summary>The middle of the herd's bridge.</summary>
    public static readonly Vector3 Bridge = new(38, 0, -1);

    /// <summary>The landing on the north bank, east of the yards, where boats tie up.</summary>
    public static readonly Vector3 Jetty = new(68, 0, 3);

    /// <summary>The feed store, in the feed yard. Tractors unload just north of it.</summary>
    public static readonly Vector3 FeedStore = new(22, 0, 47);

    /// <summary>The can stock, in the milk yard, beside the packing hall's east door.</summary>
    public static readonly Vector3 CanStock = new(17, 0, -30);

    /// <summary>The middle of the country road that runs east and west along the south of the farm.</summary>
    public static readonly float SouthRoadZ = -57;

    /// <summary>The side modes stand far off, where the farm's cameras never look.</summary>
    public static readonly Vector3 AnimalFarmOrigin = new(2000, 0, 0);

    public static readonly Vector3 CowIoOrigin = new(-2000, 0, 0);

    /// <summary>For the models that dialogs show.</summary>
    public static readonly Vector3 Backstage = new(0, 0, -2000);
}
