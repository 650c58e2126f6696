/*
 * Stands still until SetData supplies a box, then walks to a random point in it and draws another
 * on each arrival.
 */
namespace Clovendale.Game;

/// <summary>Wanders from one random point of a box to the next, until it is disabled.</summary>
public sealed class RandomMovementScript : MovementScript
{
    private Vector3 TempTargetPosaition;

    public BoxCollider? ColliderforRandomPosition { get; private set; }

    public void SetData(BoxCollider boxcollider)
    {
        ColliderforRandomPosition = boxcollider;
        TempTargetPosaition = GetRandomPositionScript.GetRandomPoint(boxcollider.Bounds);
        // Faces the first point at once; later turns are made gradually by Movement.
        Node.LookAt(TempTargetPosaition);
    }

    protected override void OnUpdate()
    {
        if (ColliderforRandomPosition is not { } area)
            return;
        Anim?.WalkAnimation();
        // False as well while an obstacle freezes the walker, which then keeps its target.
        if (Movement(Node, TempTargetPosaition))
            TempTargetPosaition = GetRandomPositionScript.GetRandomPoint(area.Bounds);
    }
}
