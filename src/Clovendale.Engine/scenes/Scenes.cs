namespace Clovendale.Engine;

/// <summary>Fills an empty scene, yielding the share done (0 to 1) wherever a picture may be drawn between.</summary>
public delegate IEnumerable<float> SceneBuilder(Scene scene);

/// <summary>Changes the scene by name. The change happens between steps.</summary>
public static class Scenes
{
    public static Scene Current => GameHost.Current.Scene;

    /// <summary>Builds the scene whole and enters it after this step.</summary>
    public static void Load(string name) => GameHost.Current.BeginLoad(name, gradually: false);

    /// <summary>Builds the scene a piece each step while the current one plays on, then enters it.</summary>
    public static SceneLoad LoadGradually(string name) => GameHost.Current.BeginLoad(name, gradually: true);
}
