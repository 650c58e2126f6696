namespace Clovendale.Content;

/// <summary>
/// Where everything of the field lies. The yard is on the east side, with the grass to its west; a cart track runs
/// from it between the grass and the wood and quarry.
/// </summary>
public static class FieldMap
{
    public const float TileSide = 6;

    public static readonly Plot Yard = new(-7, 12, 37, 68);
    public static readonly Plot Track = new(-49, -7, 61, 68);

    /// <summary>The grass, the wood and the quarry, each with the part of it that is owned from the start.</summary>
    public static readonly (Plot Whole, Plot Home)[] Areas =
    [
        (new(-49, -7, 25, 61), new(-19, -7, 43, 55)),
        (new(-25, -7, 68, 86), new(-13, -7, 68, 74)),
        (new(-49, -31, 68, 86), new(-37, -31, 68, 74)),
    ];

    /// <summary>The hay machine and its stack, or the building site that they replace.</summary>
    public static readonly Plot Site = new(4.5f, 12, 41, 61);

    /// <summary>By resource: where the farmer stands to hand it in.</summary>
    public static readonly Vector3[] SellMats = [new(2.2f, 0, 45), new(-3.4f, 0, 65.7f), new(-28, 0, 65.7f)];

    public static readonly Vector3 ShopMat = new(5.5f, 0, 65.7f);

    /// <summary>Too far from the grass for a waiting farmer to gather what the helpers drop.</summary>
    public static readonly Vector3 FarmerStand = new(-1.2f, 0, 52);

    public static Plot Inset(this Plot plot, float margin) =>
        new(plot.West + margin, plot.East - margin, plot.South + margin, plot.North - margin);

    internal static Node Point(this Node parent, Vector3 place, float yaw = 0) =>
        parent.Add(new Node { LocalPosition = place, LocalEuler = new Vector3(0, yaw, 0) });

    internal static Node[] Points(this Node parent, params Vector3[] places) =>
        [.. places.Select(place => parent.Point(place))];

    /// <summary>Ground that the farmer cannot enter.</summary>
    internal static Node Wall(Plot plot) => Volume(plot, Layers.Wall, isTrigger: false);

    /// <summary>Ground that notices who enters it.</summary>
    internal static Node Zone(Plot plot, string tag = "") =>
        Volume(plot, Layers.Zone, isTrigger: true).With(zone => zone.Tag = tag);

    internal static Plot Square(Vector3 center, float side) =>
        new(center.X - (side / 2), center.X + (side / 2), center.Z - (side / 2), center.Z + (side / 2));

    private static Node Volume(Plot plot, int layer, bool isTrigger) => new()
    {
        LocalPosition = plot.Center,
        Components = [new BoxCollider
        {
            Size = new Vector3(plot.Width, 12, plot.Length),
            Layer = layer,
            IsTrigger = isTrigger,
        }],
    };
}
