namespace Clovendale.Game;

/// <summary>The base of people and cars, which hand their speeds and paths on to a waypoint mover.</summary>
public abstract class MovementBase : Script
{
    public required WaypointMovementScript WaypointMovement { get; init; }

    public virtual void SetData(float movespeed, float rotatespeed) => WaypointMovement.SetData(movespeed, rotatespeed);

    public virtual void SetData(IReadOnlyList<Node> waypoints) => WaypointMovement.SetData(waypoints);
}
