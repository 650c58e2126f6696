namespace Clovendale.Engine;

/// <summary>Makes and reads rotations. Euler angles are pitch (X), yaw (Y) and roll (Z), in degrees.</summary>
public static class Rotations
{
    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    /// <summary>The upright rotation whose forward axis lies along a direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)),
        0);

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var (axis, angle) = AxisAndAngle(from, to);
        return Quaternion.CreateFromAxisAngle(axis, angle);
    }

    /// <summary>Turns a direction towards another by at most an angle, keeping its length.</summary>
    public static Vector3 TurnTowards(Vector3 from, Vector3 to, float maxRadians)
    {
        var (axis, angle) = AxisAndAngle(from, to);
        return Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, MathF.Min(angle, maxRadians)));
    }

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var degrees = float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));
        return degrees <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / degrees);
    }

    private static (Vector3 Axis, float Angle) AxisAndAngle(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        if (from == Vector3.Zero || to == Vector3.Zero)
            return (Vector3.UnitY, 0);
        var cross = Vector3.Cross(from, to);
        var angle = MathF.Atan2(cross.Length(), Vector3.Dot(from, to));
        if (cross.LengthSquared() > 1e-10f)
            return (Vector3.Normalize(cross), angle);

        // Straight ahead or straight back: any perpendicular axis will do, and walkers should stay upright.
        var rough = MathF.Abs(from.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return (Vector3.Normalize(rough - (from * Vector3.Dot(rough, from))), angle);
    }
}
