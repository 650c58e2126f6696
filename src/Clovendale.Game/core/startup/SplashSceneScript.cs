namespace Clovendale.Game;

/// <summary>The first scene: decides which save goes on, then loads the world behind a progress bar.</summary>
public sealed class SplashSceneScript : Script
{
    private const string GuidedStartKey = "0DailyRewardTutorialComplete";

    private bool loading;

    public required WorldFarmData worldFarmData { get; init; }

    public string NextSceneName { get; init; } = "ClovendaleHyperCasualTheme";

    public required Slider progressBar { get; init; }

    public void LoadScene()
    {
        if (loading)
            return;
        loading = true;
        StartRoutine(LoadSceneAsync(NextSceneName));
    }

    /// <summary>Goes on after the version check. On a first start it is the choice of a theme that does.</summary>
    public void LoadSceneIfThemeChosen()
    {
        if (ThemeControllerScript.GetEnvironmentTheme() > 0)
            LoadScene();
    }

    protected override void OnCreate()
    {
        // Whoever left before the end of the guided start begins again.
        if (!new GameDataSave().GetProgressFlag(GuidedStartKey))
            Services.Store.DeleteAll();
        StaticVariablesScript.FarmIndex = worldFarmData.SelectedWorld;
    }

    protected override void OnEnable() => ThemeControllerScript.LoadScene += LoadScene;

    protected override void OnDisable() => ThemeControllerScript.LoadScene -= LoadScene;

    protected override void OnStart() => Log.Enabled = false;

    private IEnumerable<Wait> LoadSceneAsync(string sceneName)
    {
        yield return Wait.Seconds(2);
        CustomAnaltyics.GameStartAnaltyics();
        yield return Wait.Seconds(1);

        var load = Scenes.LoadGradually(sceneName);
        while (!load.IsDone)
        {
            progressBar.Value = load.Progress / SceneLoad.BuiltProgress;
            yield return Wait.NextFrame;
        }
    }
}
