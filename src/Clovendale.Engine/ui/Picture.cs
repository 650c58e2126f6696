namespace Clovendale.Engine;

/// <summary>How a picture shows a fill below 1.</summary>
public enum FillMode
{
    /// <summary>From the left, keeping the rounded right end.</summary>
    Bar,

    /// <summary>From the bottom.</summary>
    Rising,

    /// <summary>Clockwise from the top.</summary>
    Dial,
}

/// <summary>A widget that shows a sprite, or a plain colour when it has none.</summary>
public class Picture(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours. With no sprite, any colour but white fills the box.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Hides the picture alone; its children and components go on.</summary>
    public bool Visible { get; set; } = true;

    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; init; }
}
