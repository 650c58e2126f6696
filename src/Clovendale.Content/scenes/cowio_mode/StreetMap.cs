namespace Clovendale.Content;

/// <summary>
/// Where everything of the CowIO street lies, counted from <see cref="FarmMap.CowIoOrigin"/>. The herd runs west,
/// towards the camera, and the buildings stand along the north side.
/// </summary>
public static class StreetMap
{
    public const int Lanes = 5;
    public const int Buildings = 6;
    public const float LaneWidth = 2.2f;
    public const float RoadWidth = Lanes * LaneWidth;
    public const float CameraYaw = 38;
    public const float StallsX = 21;
    public const float ArchX = 9.5f;
    public const float TunnelX = -92;
    public const float PlotWidth = 15;

    /// <summary>The yaw of whatever faces the way that the herd runs.</summary>
    public const float Downhill = 270;

    /// <summary>The yaw of whatever faces the road from its north side.</summary>
    public const float ToTheRoad = 180;

    /// <summary>Between the stalls and the first building.</summary>
    public static readonly Vector3 Home = new(6.5f, 0, 6);

    public static readonly Plot CameraRange = new(-76, 18, -8, 18);

    public static Vector3 Door(int building) => new(-1.5f - (PlotWidth * building), 0, (RoadWidth / 2) + 3.6f);

    /// <summary>The middle of a building's plot.</summary>
    public static Vector3 Middle(int building) => Door(building) + new Vector3(0, 0, 3.6f);

    /// <summary>The point of a lane at some place along the road; the first lane is the southernmost.</summary>
    public static Vector3 OnLane(int lane, float x) => new(x, 0, (lane - ((Lanes - 1) / 2f)) * LaneWidth);

    /// <summary>A row of waypoints under a node, each facing the way that the herd runs.</summary>
    public static LineWaypointScript Row(Node parent, Func<int, Vector3> place) => new(
    [
        .. Enumerable.Range(0, Lanes).Select(lane =>
            parent.Add(new Node { LocalPosition = place(lane), LocalEuler = new Vector3(0, Downhill, 0) })),
    ]);
}
