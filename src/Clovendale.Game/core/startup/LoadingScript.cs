namespace Clovendale.Game;

/// <summary>The stop between two worlds.</summary>
public sealed class LoadingScript : Script
{
    public const string SceneName = "LoadingScene";

    private const float StaySeconds = 2;

    public required WorldFarmData worldFarmData { get; init; }

    public required Slider progressBar { get; init; }

    // The world changes only here, with the old scene gone, so that none of its scripts can save under the new keys.
    protected override void OnCreate() => StaticVariablesScript.FarmIndex = worldFarmData.SelectedWorld;

    protected override void OnStart()
    {
        progressBar.TweenValue(() => 0, 1, StaySeconds, value => progressBar.Value = value);
        After(StaySeconds, () => Scenes.Load(worldFarmData.Current.GetSceneName()));
    }
}
