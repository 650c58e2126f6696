/*
 * Keeps a flat rectangle in the scene's list while it is enabled, and measures distance to its
 * world bounds, so a turned rectangle counts as the upright box around it.
 */
namespace Clovendale.Engine;

/// <summary>A rectangle in the XY plane, for flat scenes.</summary>
public sealed class FlatCollider : Component
{
    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    public int Layer { get; init; } = Physics.DefaultLayer;

    public Bounds Bounds => Bounds.Around(Center.WithZ(), Size.WithZ()).Transformed(Node.WorldMatrix);

    public bool Contains(Vector2 point) => DistanceTo(point) == 0;

    internal float DistanceTo(Vector2 point)
    {
        var bounds = Bounds;
        // Clamping leaves a point inside unchanged, so its distance is exactly 0, which Contains
        // relies on.
        return Vector2.Distance(point, Vector2.Clamp(point, bounds.Min.XY(), bounds.Max.XY()));
    }

    protected override void OnEnable() => Scene.Physics.FlatColliders.Add(this);

    protected override void OnDisable() => Scene.Physics.FlatColliders.Remove(this);
}
