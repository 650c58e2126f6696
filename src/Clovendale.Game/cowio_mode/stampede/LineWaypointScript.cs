namespace Clovendale.Game;

/// <summary>A row of points across the road, one for each lane.</summary>
public sealed record LineWaypointScript(Node[] Waypoints);

/// <summary>One leg of the road: rows that are run in order.</summary>
public sealed record CowIoWaypointData(params LineWaypointScript[] LineWaypoint);
