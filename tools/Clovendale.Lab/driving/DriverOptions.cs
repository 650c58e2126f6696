namespace Clovendale.Lab;

/// <summary>How a <see cref="Driver"/> starts the game.</summary>
public sealed record DriverOptions
{
    public static readonly Vector2 Wide = new(1280, 720);
    public static readonly Vector2 Upright = new(540, 960);

    /// <summary>Without one, a temporary folder is made and removed again.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public Vector2 Size { get; init; } = Wide;

    /// <summary>The scene to start in, instead of the first. A restart always goes through the first.</summary>
    public string? Scene { get; init; }

    /// <summary>The world that is current while the save is prepared and the scene is first started.</summary>
    public int World { get; init; }

    /// <summary>Writes the save before the first start.</summary>
    public Action<GameDataSave>? Prepare { get; init; }

    /// <summary>Replaces services at each start, such as with one that fails.</summary>
    public Action<ServiceSet>? Configure { get; init; }

    public GameDefinition Game { get; init; } = ClovendaleGame.Definition;
}
