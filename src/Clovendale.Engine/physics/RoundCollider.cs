/*
 * Describes a sphere or upright capsule as a ball swept along a vertical shaft, for both bounds
 * and support points.
 */
namespace Clovendale.Engine;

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
    /// Height includes the round ends: height 3 and radius 0.5 give 1, and height 0 gives 0, a
    /// sphere.
    /// </summary>
    private float HalfShaft => MathF.Max(0, (Height / 2) - Radius);

    internal override Vector3 Farthest(Vector3 direction) =>
        Center + (direction.Normalized() * Radius) + (Vector3.UnitY * MathF.CopySign(HalfShaft, direction.Y));
}
