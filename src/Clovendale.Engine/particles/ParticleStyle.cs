namespace Clovendale.Engine;

/// <summary>How the particles of an effect are born and fly. Lengths are in the units of the emitter.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many leave at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second while the effect plays.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>The speed that all share.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that chance adds to the speed along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>The most that a particle starts away from the emitter along each axis.</summary>
    public Vector3 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>The most degrees that a particle turns in a second.</summary>
    public float Spin { get; init; }

    /// <summary>Whether particles move with the emitter instead of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }
}

/// <summary>One particle as it is to be drawn now. Its place is in the space of the emitter.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Angles, float Size, Color Color);
