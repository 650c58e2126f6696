namespace Clovendale.Content;

/// <summary>The kinds of country, in the order of the worlds.</summary>
public enum Land
{
    Meadow,
    Highland,
    Oasis,
    Snow,
}

/// <summary>The palette that one world's land and buildings are painted from.</summary>
public sealed record WorldLook(
    Land Land,
    Color Ground,
    Color Lush,
    Color Path,
    Color Road,
    Color Paving,
    Color Water,
    Color Foliage,
    Color Accent,
    Color Wall,
    Color Roof,
    Color Trim,
    Color Wood,
    Color Stone,
    Color Feed)
{
    public static IReadOnlyList<WorldLook> All { get; } = new DataFile("looks.json").Read<WorldLook[]>();

    /// <summary>For lines painted on the ground, which must show on snow too.</summary>
    public Color Marking => Land == Land.Snow ? Accent : Trim;

    /// <summary>The look of the world that is being played or built.</summary>
    public static WorldLook Current => All[StaticVariablesScript.FarmIndex];
}
