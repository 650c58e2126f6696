namespace Clovendale.Engine;

/// <summary>A half line. Distances along it count in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray meets a plane ahead of it; null when it runs parallel or away.</summary>
    public Vector3? Meet(Plane plane)
    {
        var slope = Vector3.Dot(plane.Normal, Direction);
        var distance = -Plane.DotCoordinate(plane, Origin) / slope;
        return MathF.Abs(slope) > 1e-6f && distance > 0 ? At(distance) : null;
    }

    internal float? DistanceTo(Vector3 a, Vector3 b, Vector3 c)
    {
        var across = Vector3.Cross(Direction, c - a);
        var determinant = Vector3.Dot(b - a, across);
        var along = Vector3.Cross(Origin - a, b - a);
        var u = Vector3.Dot(Origin - a, across) / determinant;
        var v = Vector3.Dot(Direction, along) / determinant;
        var distance = Vector3.Dot(c - a, along) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }
}

/// <summary>What a ray met. <paramref name="Triangle"/> is -1 unless the collider is a mesh.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance, int Triangle);
