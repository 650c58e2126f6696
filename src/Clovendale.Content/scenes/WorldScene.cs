/*
 * Assembles a whole world scene in steps, yielding a rising fraction from 0.15 to 0.9 between
 * them. Each builder adds to the one WorldStage, and what it returns is kept in a local for later
 * builders that need it. The panels gathered that way are finally handed to a single
 * PopUpPanelScript, and the shared scenery is baked last.
 */
namespace Clovendale.Content;

/// <summary>The scene in which every world is played. Features are built in the order that their scripts must wake.</summary>
public static class WorldScene
{
    public const string FirstName = "ClovendaleHyperCasualTheme";

    /// <summary>
    /// An iterator: nothing is built until the caller enumerates it, and it must be run past the
    /// last yield, since the popups and the baked scenery come after it.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene)
    {
        // WorldStage reads the farm index and the current look as it is created, so both must be
        // chosen before the first step.
        var stage = new WorldStage(scene);
        stage.Managers.Attach(new CustomAnaltyics());
        SoundSetup.Build(stage.Managers);
        var settings = SettingsDialog.Build(stage);
        var worlds = WorldsDialog.Build(stage);
        var treasury = Treasury.Build(stage);
        // Needs the treasury's multiplier, and its own Upgrades go into the next dialog, which
        // fixes the order of these three.
        var boosts = new CommonUpgradeDialog(stage, treasury.Multiplier);
        var upgrades = UpgradeDialog.Build(stage, boosts.Upgrades);
        stage.Managers.Attach(new GetClosestScript());
        stage.Managers.Attach(new TimeScaleControllerScript { DefaultTimeScale = 1 });
        stage.Managers.Attach(new MultiTouchInputManagerScript());
        yield return 0.15f;

        Landscape.Build(stage);
        yield return 0.3f;

        var camera = IdleCamera.Build(stage);
        Weather.Build(stage, camera.Rig);
        var dairy = DairyFarm.Build(stage);
        yield return 0.4f;

        var field = FieldMode.Build(stage, camera, dairy.FeedStorageText);
        yield return 0.5f;

        PackingHall.Build(stage);
        Market.Build(stage);
        yield return 0.6f;

        Town.Build(stage);
        yield return 0.7f;

        // Comes before both side modes because each takes its Shop.
        var monetisation = Monetisation.Build(stage);
        var animalFarm = AnimalFarm.Build(stage, monetisation.Shop);
        MergeDialog.Build(stage);
        ReminderSetup.Build(stage);
        ModeSwitch.Build(stage);
        // Attached after AnimalFarm.Build, which fills in the theme's AnimalItemData.
        stage.Managers.Attach(new ModeMaterialAndTextureChangeManager { ModeMaterialAndTexture = stage.Theme });
        yield return 0.8f;

        var dailyReward = DailyRewardDialog.Build(stage);
        var hints = GuidedStart.Build(stage);
        var street = CowIoMode.Build(stage, monetisation.Shop);
        yield return 0.9f;

        var tasks = TaskDialog.Build(stage);
        var wheel = WheelDialog.Build(stage);
        var statistics = StatisticsDialog.Build(stage);
        var construction = ConstructionSite.BuildDialog(stage);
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
            dailyRewardPanelScript = dailyReward,
            TutorialPanel = hints,
            upgradePanelScript = upgrades,
            commonUpgradePanelScript = boosts.Panel,
            modePanelScript = worlds,
            CowIoBuildingPanel = street,
            inventoryPanel = animalFarm.Inventory,
            farmShopPanel = animalFarm.Market,
            taskPanelScript = tasks,
            spinWheelPanel = wheel,
            statsControllerScript = statistics,
            buildingBuildPanelScript = construction,
        });
        // Baked after the builders have run, so that whatever they put into the shared scenery is
        // included.
        stage.Farm.Add(stage.Scenery.Bake());
    }
}
