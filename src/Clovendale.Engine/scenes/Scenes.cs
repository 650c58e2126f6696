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

/// <summary>A scene that is being built.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be entered.</summary>
    public const float BuiltProgress = 0.9f;

    private readonly IEnumerator<float> building;
    private readonly bool gradually;

    internal SceneLoad(Scene scene, SceneBuilder builder, bool gradually)
    {
        Scene = scene;
        building = builder(scene).GetEnumerator();
        this.gradually = gradually;
    }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal Scene Scene { get; }

    internal void Advance()
    {
        while (building.MoveNext())
        {
            Progress = building.Current * BuiltProgress;
            if (gradually)
                return;
        }
        Progress = 1;
        IsDone = true;
    }
}
