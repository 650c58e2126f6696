/*
 * Holds a box by its two corners and provides the overlap, growth and transform that colliders and
 * the broad phase build on.
 */
namespace Clovendale.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    /// <summary>
    /// Takes the full size, not the half extents.
    /// </summary>
    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), center + (size / 2));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>
    /// Boxes that merely touch count as overlapping.
    /// </summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box along the axes that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Absolute values add up each turned axis's share: half extents (2, 1, 0) turned a quarter
        // about Z reach (1, 2, 0).
        var reach = (Vector3.Abs(matrix.X.AsVector3()) * half.X)
            + (Vector3.Abs(matrix.Y.AsVector3()) * half.Y)
            + (Vector3.Abs(matrix.Z.AsVector3()) * half.Z);
        var center = Vector3.Transform(Center, matrix);
        return new Bounds(center - reach, center + reach);
    }
}
