namespace Clovendale.Content;

/// <summary>The scene in which every world is played. Features are built in the order that their scripts must wake.</summary>
public static class WorldScene
{
    public const string FirstName = "ClovendaleHyperCasualTheme";

    public static IEnumerable<float> Build(Scene scene)
    {
        var stage = new WorldStage(scene);
        stage.Managers.Attach(new CustomAnaltyics());
        SoundSetup.Build(stage.Managers);
        var settings = SettingsDialog.Build(stage);
        var treasury = Treasury.Build(stage);
        stage.Managers.Attach(new GetClosestScript());
        stage.Managers.Attach(new MultiTouchInputManagerScript());
        yield return 0.2f;

        Landscape.Build(stage);
        var camera = IdleCamera.Build(stage);
        var dairy = DairyFarm.Build(stage);
        yield return 0.8f;

        stage.Managers.Attach(new PopUpPanelScript
        {
            WarningPanel = treasury.Warning,
            rewardClaimPanelScript = treasury.RewardDialog,
            settingPanelScript = settings,
            buildingBuildPanelScript = ConstructionSite.BuildDialog(stage),
        });
        stage.Farm.Add(stage.Scenery.Bake());
    }
}
