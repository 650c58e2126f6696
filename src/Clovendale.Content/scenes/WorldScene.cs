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
        var worlds = WorldsDialog.Build(stage);
        var treasury = Treasury.Build(stage);
        var boosts = new CommonUpgradeDialog(stage, treasury.Multiplier);
        var upgrades = UpgradeDialog.Build(stage, boosts.Upgrades);
        stage.Managers.Attach(new GetClosestScript());
        stage.Managers.Attach(new TimeScaleControllerScript { DefaultTimeScale = 1 });
        stage.Managers.Attach(new MultiTouchInputManagerScript());
        yield return 0.2f;

        Landscape.Build(stage);
        var camera = IdleCamera.Build(stage);
        Weather.Build(stage, camera.Rig);
        var dairy = DairyFarm.Build(stage);
        var field = FieldMode.Build(stage, camera, dairy.FeedStorageText);
        PackingHall.Build(stage);
        Market.Build(stage);
        Town.Build(stage);
        yield return 0.8f;

        var monetisation = Monetisation.Build(stage);
        var animalFarm = AnimalFarm.Build(stage, monetisation.Shop);
        MergeDialog.Build(stage);
        ReminderSetup.Build(stage);
        ModeSwitch.Build(stage);
        stage.Managers.Attach(new ModeMaterialAndTextureChangeManager { ModeMaterialAndTexture = stage.Theme });
        stage.Managers.Attach(new PopUpPanelScript
        {
            ShopPanel = monetisation.Shop.Panel,
            rewardedVideoPanelScript = monetisation.OfferPanel,
            doubleEarningPanelScript = monetisation.DoubleEarningPanel,
            WarningPanel = treasury.Warning,
            rewardClaimPanelScript = treasury.RewardDialog,
            settingPanelScript = settings,
            weapnPanelScript = field.ToolShop,
            fadePanelScript = field.Fade,
            dailyRewardPanelScript = DailyRewardDialog.Build(stage),
            TutorialPanel = GuidedStart.Build(stage),
            upgradePanelScript = upgrades,
            commonUpgradePanelScript = boosts.Panel,
            modePanelScript = worlds,
            CowIoBuildingPanel = CowIoMode.Build(stage, monetisation.Shop),
            inventoryPanel = animalFarm.Inventory,
            farmShopPanel = animalFarm.Market,
            taskPanelScript = TaskDialog.Build(stage),
            spinWheelPanel = WheelDialog.Build(stage),
            statsControllerScript = StatisticsDialog.Build(stage),
            buildingBuildPanelScript = ConstructionSite.BuildDialog(stage),
        });
        stage.Farm.Add(stage.Scenery.Bake());
    }
}
