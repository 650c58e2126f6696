/*
 * Tests a ray against each triangle in node space and keeps the nearest hit, while bounds and
 * support points come from the mesh's box.
 */
namespace Clovendale.Engine;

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
        // Not normalized: on a node scaled by 2, a world direction of length 1 becomes 0.5 long,
        // so distances still count along the world ray.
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
