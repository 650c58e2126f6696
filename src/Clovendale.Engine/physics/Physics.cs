namespace Clovendale.Engine;

/// <summary>Questions about the colliders of the current scene. Layers are bits of a mask.</summary>
public static class Physics
{
    public const int DefaultLayer = 1;
    public const int AllLayers = -1;

    /// <summary>The nearest collider along a ray, triggers included, except those that the ray starts in.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.MaxValue, int layers = AllLayers) =>
        Scenes.Current.Physics.Cast(ray with { Direction = ray.Direction.Normalized() }, maxDistance, layers);

    public static bool AnyInSphere(Vector3 center, float radius, int layers = AllLayers) =>
        Scenes.Current.Physics.InSphere(center, radius, layers).Count > 0;

    public static Collider[] InSphere(Vector3 center, float radius, int layers = AllLayers) =>
        [.. Scenes.Current.Physics.InSphere(center, radius, layers)];

    /// <summary>The flat colliders that overlap a circle, oldest first. A radius of 0 asks about a point.</summary>
    public static FlatCollider[] InCircle(Vector2 center, float radius, int layers = AllLayers) =>
    [
        .. Scenes.Current.Physics.FlatColliders
            .Where(collider => (collider.Layer & layers) != 0 && collider.DistanceTo(center) <= radius),
    ];
}
