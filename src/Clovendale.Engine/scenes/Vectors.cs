namespace Clovendale.Engine;

/// <summary>The vector operations that .NET lacks.</summary>
public static class Vectors
{
    /// <summary>The vector at length 1, or zero for one too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>Moves by at most a distance, landing exactly on a target that is nearer than that.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 target, float maxDistance)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= maxDistance || distance == 0 ? target : from + ((target - from) / distance * maxDistance);
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector2 vector, float z = 0) => new(vector, z);
}
