namespace Clovendale.Engine;

/// <summary>How a model is coloured. Models that share a material change together.</summary>
public sealed class Material(string name = "")
{
    public string Name => name;

    /// <summary>Multiplies the mesh's colours. With an alpha below 1 the model is see-through and casts no shadow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Ignores sun and shadow, as a glow or a marker should.</summary>
    public bool Unlit { get; init; }

    /// <summary>A repeating picture laid on from above, along the model's X and Z. Slower to draw than plain colour.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>The length, in units of the model, after which the texture repeats.</summary>
    public float TextureSize { get; init; } = 1;

    /// <summary>Shifts the texture, in whole repeats.</summary>
    public Vector2 TextureOffset { get; set; }
}
