namespace Clovendale.Engine;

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
