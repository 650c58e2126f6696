using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Clovendale.Engine;

/// <summary>A shape that rays, overlaps, triggers and walkers can meet. It moves and scales with its node.</summary>
public abstract class Collider : Component
{
    protected Collider() => Proxy = new ColliderProxy(this);

    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    }

    /// <summary>The one bit that a query's mask must hold to find this collider.</summary>
    public int Layer { get; init; } = Physics.DefaultLayer;

    /// <summary>A trigger stops nobody; it reports contacts.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>
    /// The layers on which this collider looks for trigger contacts. Set it on the few things that move about; a
    /// contact needs one side that looks, one side that is a trigger, and is then reported to both.
    /// </summary>
    public int Senses { get; init; }

    public string Tag => Node.Tag;

    public Bounds Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    internal ColliderProxy Proxy { get; }

    /// <summary>The colliders that this one was touching at the last physics step.</summary>
    internal List<Collider> Touching { get; } = [];

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>The point of the shape, in the node's space, that lies farthest along a direction.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    internal virtual RayHit? Cast(Ray ray) =>
        NarrowPhase.RayCast(new PlacedShape(this), ray.Origin, ray.Direction, out var distance, out _) && distance > 0
            ? new RayHit(this, ray.At(distance), distance, Triangle: -1)
            : null;

    protected override void OnCreate() => Node.Moved += Reshape;

    private protected override void OnRunningChanged() => Scene.Physics.Set(this, IsRunning);

    private protected void Reshape()
    {
        if (IsRunning)
            Scene.Physics.Colliders.NoteMoved(this);
    }
}

/// <summary>A collider's shape where it stands in the world, as the narrow phase wants it.</summary>
internal readonly struct PlacedShape(Collider collider) : ISupportMappable
{
    private readonly Matrix4x4 matrix = collider.Node.WorldMatrix;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(matrix));
        result = Vector3.Transform(collider.Farthest(local), matrix);
    }

    public void GetCenter(out JVector point) => point = Vector3.Transform(collider.Center, matrix);
}
