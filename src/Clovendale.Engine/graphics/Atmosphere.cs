namespace Clovendale.Engine;

/// <summary>The light and air of a scene.</summary>
public sealed class Atmosphere
{
    /// <summary>The direction towards the sun.</summary>
    public Vector3 Sun { get; set; } = Vector3.Normalize(new Vector3(-0.62f, 1, -0.24f));

    public Color SunLight { get; set; } = new(0.44f, 0.32f, 0.15f);

    public Color SkyLight { get; set; } = new(0.62f, 0.72f, 0.86f);

    public Color GroundLight { get; set; } = new(0.42f, 0.36f, 0.30f);

    /// <summary>How far from the camera shadows are drawn; 0 switches them off.</summary>
    public float ShadowDistance { get; set; } = 350;

    /// <summary>Fades what is far from a perspective camera into <see cref="FogColor"/>.</summary>
    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.Hex(0xCDEBF7);

    public float FogStart { get; set; } = 60;

    public float FogEnd { get; set; } = 160;

    /// <summary>
    /// The light that a surface gets even in shade. Walls take most of theirs from the sky, and everything gets some
    /// bounced sunlight, so that shadows and the shaded side of a model stay colourful.
    /// </summary>
    public Vector3 AmbientOn(Vector3 normal) =>
        Vector3.Lerp(GroundLight.Rgb, SkyLight.Rgb, 0.65f + (0.35f * normal.Y))
        + (SunLight.Rgb * (0.46f - (0.4f * MathF.Abs(normal.Y))));

    public Vector3 SunOn(Vector3 normal) => SunLight.Rgb * MathF.Max(0, Vector3.Dot(normal, Sun));
}
