namespace Clovendale.Content;

/// <summary>The game as a host needs it: every scene by name.</summary>
public static class ClovendaleGame
{
    public static GameDefinition Definition { get; } = new(
        WorldScene.FirstName,
        new Dictionary<string, SceneBuilder>
        {
            [WorldScene.FirstName] = WorldScene.Build,
        },
        typeof(GameDataSave).Assembly);
}
