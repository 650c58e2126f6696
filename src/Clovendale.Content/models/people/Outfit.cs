namespace Clovendale.Content;

public enum Hairdo
{
    Short,
    Bob,
    Bun,
    Pigtails,
}

public enum Hat
{
    None,
    Straw,
    Cap,
    Beanie,

    /// <summary>A dairy worker's white cap.</summary>
    Dairy,

    Top,
}

/// <summary>What is worn over the shirt.</summary>
public enum Garment
{
    Trousers,
    Dungarees,
    Apron,
    Skirt,
}

/// <summary>How one person looks.</summary>
public sealed record Outfit(Color Shirt, Color Cloth, Garment Garment = Garment.Trousers)
{
    public static IReadOnlyList<Color> Skins { get; } =
        [Color.Hex(0xFFD3AE), Color.Hex(0xF0B585), Color.Hex(0xCB8D5E), Color.Hex(0x96603F)];

    public static IReadOnlyList<Color> Hairs { get; } =
        [Color.Hex(0x7A4A2A), Color.Hex(0x38302F), Color.Hex(0xF2C24E), Color.Hex(0xD9642E), Color.Hex(0xDDDDE4)];

    public Color Skin { get; init; } = Skins[0];

    public Color Hair { get; init; } = Hairs[0];

    public Hairdo Hairdo { get; init; }

    public Hat Hat { get; init; }

    /// <summary>The colour of a cap, or of the band of any other hat.</summary>
    public Color HatColor { get; init; } = Paints.Red;

    /// <summary>Adds shapes that move with the body, such as a rucksack, in the space of the whole model.</summary>
    public Action<MeshBuilder>? OnBody { get; init; }

    /// <summary>Adds shapes that move with the head, such as glasses, about the middle of the head.</summary>
    public Action<MeshBuilder>? OnHead { get; init; }
}
