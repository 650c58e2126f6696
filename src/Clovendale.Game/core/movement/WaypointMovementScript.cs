namespace Clovendale.Game;

/// <summary>The owner of a waypoint mover, on the same node.</summary>
public interface InteractWithMainClass
{
    /// <summary>Called once when the last point of a path is reached.</summary>
    void InteractParent();
}

/// <summary>Walks its node through a list of points and tells its owner at the last.</summary>
public sealed class WaypointMovementScript : MovementScript
{
    private InteractWithMainClass? parentclass;

    public IReadOnlyList<Node> WayPoints { get; private set; } = [];

    /// <summary>The index of the point being approached.</summary>
    public int Counter { get; private set; }

    /// <summary>Where that point was when it became the target.</summary>
    public Vector3 NextPos { get; private set; }

    /// <summary>Where the stretch to that point began.</summary>
    public Vector3 LastPos { get; private set; }

    /// <summary>Whether the mover is under way. Owners clear it to pause and set it to resume.</summary>
    public bool MoveCheck { get; set; }

    public void SetData(float movespeed, float rotatespeed, IReadOnlyList<Node> waypoints)
    {
        SetData(movespeed, rotatespeed);
        SetData(waypoints);
    }

    /// <summary>Starts a path of at least one point, in place of any other.</summary>
    public void SetData(IReadOnlyList<Node> waypoints) =>
        (WayPoints, Counter, LastPos, NextPos, MoveCheck) = (waypoints, 0, Node.Position, waypoints[0].Position, true);

    protected override void OnStart() => parentclass = Node.Get<InteractWithMainClass>();

    protected override void OnUpdate()
    {
        if (!MoveCheck)
        {
            Anim?.IdleAnimation();
            return;
        }
        if (WayPoints.Count == 0)
            return;

        Anim?.WalkAnimation();
        if (!Movement(Node, NextPos))
            return;
        if (++Counter < WayPoints.Count)
        {
            (LastPos, NextPos) = (NextPos, WayPoints[Counter].Position);
            return;
        }
        MoveCheck = false;
        Anim?.IdleAnimation();
        parentclass?.InteractParent();
    }
}
