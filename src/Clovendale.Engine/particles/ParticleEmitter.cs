namespace Clovendale.Engine;

/// <summary>
/// An effect that starts whenever its node becomes live: meshes in the world, or sprites inside a canvas. Only
/// births are stepped; a particle's flight is a formula of its age, worked out when it is drawn.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Node
{
    private readonly Birth[] births = new Birth[style.Burst + (int)(style.Rate * style.Lifetime) + 1];
    private int born;
    private int seed;
    private float owed;

    public Mesh? Mesh { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public bool PlaysWhenLive { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>How many places <see cref="TryGetParticle"/> can be asked about.</summary>
    public int Count => Math.Min(born, births.Length);

    public void Play()
    {
        (born, owed, seed, IsPlaying) = (0, 0, Chance.Cosmetic.Range(0, 1 << 20), true);
        for (var i = 0; i < style.Burst; i++)
            Emit();
    }

    /// <summary>Sends no more; those in the air fly on.</summary>
    public void Stop() => IsPlaying = false;

    public bool TryGetParticle(int place, out Particle particle)
    {
        var birth = births[place];
        var age = (float)(Clock.Time - birth.Time);
        var life = age / (style.Lifetime * (0.85f + (0.15f * Noise(birth.Number, 0))));
        particle = default;
        if (life >= 1)
            return false;

        var velocity = style.Velocity + (style.Scatter * Direction(birth.Number, 1) * (0.7f + (0.3f * Noise(birth.Number, 4))));
        var flown = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var origin = style.FollowsEmitter ? Vector3.Zero : ToLocal(birth.Place);
        var swell = MathF.Min(1, 0.3f + (life * 8)) * MathF.Min(1, (1 - life) * 3);
        particle = new Particle(
            origin + (style.Area * Noises(birth.Number, 5)) + (velocity * flown)
                - (Vector3.UnitY * style.Gravity * age * age / 2),
            Noises(birth.Number, 8) * style.Spin * (age + 1),
            style.Size * swell * (0.85f + (0.25f * Noise(birth.Number, 11))),
            Colors[birth.Number % Colors.Count]);
        return true;
    }

    internal void Step()
    {
        if (!IsPlaying)
            return;
        for (owed += style.Rate * Clock.DeltaTime; owed >= 1; owed--)
            Emit();
    }

    private protected override void OnLivenessChanged(Scene scene)
    {
        scene.Emitters.Set(this, IsLive);
        (born, IsPlaying) = (0, false);
        if (IsLive && PlaysWhenLive)
            Play();
    }

    private void Emit()
    {
        births[born % births.Length] = new Birth(born, Clock.Time, style.FollowsEmitter ? default : Position);
        born++;
    }

    private Vector3 Direction(int number, int channel) => Noises(number, channel).Normalized();

    private Vector3 Noises(int number, int channel) =>
        new(Noise(number, channel), Noise(number, channel + 1), Noise(number, channel + 2));

    /// <summary>A value from -1 to 1 that is always the same for one trait of one particle.</summary>
    private float Noise(int number, int channel)
    {
        var bits = (uint)(seed + (number * 16) + channel) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return ((bits >> 8) / (float)(1 << 23)) - 1;
    }

    private readonly record struct Birth(int Number, double Time, Vector3 Place);
}
