/*
 * Steps a node at a constant speed through the points from SetData, then switches itself off and
 * calls the action given to ColliderInterfaceSet.
 */
namespace Clovendale.Game;

/// <summary>Carries a drop from point to point, and switches itself off at the last.</summary>
public sealed class MoveOnPointsScript : Script
{
    private const float ArrivalDistance = 0.01f;

    private Vector3[] MovementPoints = [];
    private int MoveCounter;
    private Action? ColliderStatus;

    public float MoveSpeed { get; init; } = 12;

    public void ColliderInterfaceSet(Action landed) => ColliderStatus = landed;

    public void SetData(Vector3[] movepoints) => (MovementPoints, MoveCounter, Enabled) = (movepoints, 0, true);

    protected override void OnUpdate()
    {
        var next = MovementPoints[MoveCounter];
        Node.Position = Node.Position.MoveTowards(next, MoveSpeed * Clock.DeltaTime);
        // The count goes up only when a point is reached, and by one at most in an update.
        if (Vector3.Distance(Node.Position, next) >= ArrivalDistance || ++MoveCounter < MovementPoints.Length)
            return;
        // Off before the callback, since another update would read past the last point.
        Enabled = false;
        ColliderStatus?.Invoke();
    }
}
