namespace Clovendale.Game;

/// <summary>One path of a person or a car.</summary>
public sealed record MovementWaypoints(IReadOnlyList<Node> Waypoint);
