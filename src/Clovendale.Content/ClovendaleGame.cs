/*
 * Builds once a table from scene name to builder that goes into the game's definition. The world
 * names come from WorldList, so a fault in the world data also stops the definition from being
 * made.
 */
namespace Clovendale.Content;

/// <summary>The game as a host needs it: every scene by name.</summary>
public static class ClovendaleGame
{
    public static GameDefinition Definition { get; } = new(TitleScene.Name, AllScenes(), typeof(GameDataSave).Assembly);

    private static Dictionary<string, SceneBuilder> AllScenes()
    {
        var scenes = new Dictionary<string, SceneBuilder>
        {
            [TitleScene.Name] = TitleScene.Build,
            [LoadingScript.SceneName] = LoadingScene.Build,
        };
        foreach (var world in WorldList.Data.modeData)
            scenes[world.GetSceneName()] = WorldScene.Build;
        return scenes;
    }
}
