/*
 * Gives the box, capsule and mesh shapes their local bounds for the broad phase and their support
 * points for the narrow phase. Setting a box's size or a capsule's radius calls Reshape, which
 * marks a running collider as moved. The mesh alone replaces the inherited ray test with its own.
 */
namespace Clovendale.Engine;

/// <summary>A box around <see cref="Collider.Center"/>.</summary>
public class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    /// <summary>
    /// Picks the corner whose signs match the direction: size (2, 4, 6) and direction (1, -1, 1)
    /// give the center plus (1, -2, 3).
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) => Center + Vector3.CopySign(Size / 2, direction);
}

/// <summary>An upright capsule; with no height given, a sphere.</summary>
public class RoundCollider : Collider
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 0.5f;

    public float Height { get; init; }

    private protected override Bounds LocalBounds =>
        Bounds.Around(Center, 2 * new Vector3(Radius, Radius + HalfShaft, Radius));

    /// <summary>
    /// Half the straight part between the round ends: height 2 and radius 0.5 give 0.5, while a
    /// height up to twice the radius gives 0.
    /// </summary>
    private float HalfShaft => MathF.Max(0, (Height / 2) - Radius);

    internal override Vector3 Farthest(Vector3 direction) =>
        Center + (direction.Normalized() * Radius) + (Vector3.UnitY * MathF.CopySign(HalfShaft, direction.Y));
}

/// <summary>Lets rays hit a mesh triangle by triangle. To everything else it is the mesh's bounding box.</summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    public Mesh Mesh => mesh;

    private protected override Bounds LocalBounds => mesh.Bounds;

    internal override Vector3 Farthest(Vector3 direction) =>
        mesh.Bounds.Center + Vector3.CopySign(mesh.Bounds.Extents, direction);

    internal override RayHit? Cast(Ray ray)
    {
        var origin = Node.ToLocal(ray.Origin);
        // The direction keeps its scaled length, so that a distance found in node space also fits
        // ray.At in the world.
        var local = new Ray(origin, Node.ToLocal(ray.At(1)) - origin);
        RayHit? nearest = null;
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = mesh.Corners(triangle);
            if (local.DistanceTo(a, b, c) is { } distance && distance < (nearest?.Distance ?? float.MaxValue))
                nearest = new RayHit(this, ray.At(distance), distance, triangle);
        }
        return nearest;
    }
}
