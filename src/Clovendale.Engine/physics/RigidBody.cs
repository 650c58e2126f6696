/*
 * Carries a pose between a node and its simulated body. While dynamic, the body's pose is written
 * to the node after each step; while kinematic, the node's pose is written to the body before it.
 * The body exists from OnEnable to OnDisable and starts out static, so that the first BeforeStep
 * places it at the node before making it dynamic.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Clovendale.Engine;

/// <summary>A box that falls and tumbles among other rigid bodies. A kinematic one follows its node instead.</summary>
public sealed class RigidBody : Component
{
    private Jitter2.Dynamics.RigidBody? body;

    /// <summary>The size of the box, whose middle is the node.</summary>
    public required Vector3 Size { get; init; }

    public bool IsKinematic { get; set; }

    public void Push(Vector3 velocity)
    {
        // Applies a pending change of IsKinematic first, so that a push right after clearing it
        // meets a dynamic body. A kinematic body ignores the push.
        BeforeStep();
        if (body is { MotionType: MotionType.Dynamic })
            body.Velocity += velocity;
    }

    internal void BeforeStep()
    {
        if (body is null || (!IsKinematic && body.MotionType == MotionType.Dynamic))
            return;
        body.MotionType = IsKinematic ? MotionType.Static : MotionType.Dynamic;
        body.Position = Node.Position;
        body.Orientation = Node.Rotation;
        body.SetActivationState(!IsKinematic);
    }

    internal void AfterStep()
    {
        if (body is not null && !IsKinematic)
            (Node.Position, Node.Rotation) = (body.Position, body.Orientation);
    }

    protected override void OnEnable()
    {
        body = Scene.Physics.Dynamics.CreateRigidBody();
        body.AddShape(new BoxShape(Size));
        body.MotionType = MotionType.Static;
        Scene.Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Scene.Physics.Bodies.Remove(this);
        Scene.Physics.Dynamics.Remove(body!);
        body = null;
    }
}
