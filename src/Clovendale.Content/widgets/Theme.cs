namespace Clovendale.Content;

/// <summary>The colours and text styles of the interface.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x5A3A20);
    public static readonly Color MutedInk = Color.Hex(0x93704A);
    public static readonly Color Outline = Color.Hex(0x4A2E1A);
    public static readonly Color Track = Color.Hex(0x6B4527);
    public static readonly Color Cream = Color.Hex(0xF6E2B8);
    public static readonly Color Paper = Color.Hex(0xFFFDF5);
    public static readonly Color PaperLip = Color.Hex(0xDFC08B);
    public static readonly Color Frame = Color.Hex(0xE3A55C);
    public static readonly Color FrameEdge = Color.Hex(0x8A5528);
    public static readonly Color Tan = Color.Hex(0xC08345);
    public static readonly Color Shadow = new(0.1f, 0.12f, 0.05f, 0.3f);
    public static readonly Color Backdrop = new(0.05f, 0.16f, 0.3f, 0.48f);

    /// <summary>The scales between which words over the world are kept. At the least, size 34 is over 13 pixels.</summary>
    public static readonly (float Least, float Most) Legible = (0.6f, 0.85f);

    /// <summary>White, heavy and outlined: for anything on colour or over the world.</summary>
    public static TextStyle Heading(float size, Color? outline = null) => new(size, Color.White, Heavy: true, outline ?? Outline);

    /// <summary>Heavy and brown: the name of a row or a card.</summary>
    public static TextStyle Title(float size = 36) => new(size, Ink, Heavy: true);

    public static TextStyle Body(float size = 30) => new(size, Ink);

    public static TextStyle Note(float size = 25) => new(size, MutedInk);
}
