/*
 * Holds a world's dialogs and treats most of them as one group. OnCreate publishes the instance,
 * through which other scripts reach a particular dialog. Opening a dialog with allpanelclose set
 * comes back here to AllPanelClose, which goes by each dialog's own PanelOpenCheck.
 */
namespace Clovendale.Game;

/// <summary>The registry through which the dialogs of a world are reached, and closed all at once.</summary>
public sealed class PopUpPanelScript : Script
{
    /// <summary>
    /// Null until OnCreate has run, in spite of its type; a later instance replaces the earlier
    /// one.
    /// </summary>
    public static PopUpPanelScript Instance { get; private set; } = null!;

    public required TutorialPanelScript TutorialPanel { get; init; }
    public required DailyRewardPanelScript dailyRewardPanelScript { get; init; }
    public required SettingPanelScript settingPanelScript { get; init; }

    public required ShopPanelScript ShopPanel { get; init; }
    public required RewardedVideoPanelScript rewardedVideoPanelScript { get; init; }
    public required DoubleEarningPanelScript doubleEarningPanelScript { get; init; }

    public required WaringPanelScript WarningPanel { get; init; }

    public required RewardClaimPanelScript rewardClaimPanelScript { get; init; }

    public required UpgradePanelScript upgradePanelScript { get; init; }

    public required CommonUpgradePanelScript commonUpgradePanelScript { get; init; }

    public required CowIOBuildingPanelScript CowIoBuildingPanel { get; init; }

    public required ModePanelScript modePanelScript { get; init; }

    public required InventroyPanel inventoryPanel { get; init; }

    public required FarmShopPanelScript farmShopPanel { get; init; }

    public required TaskPanelScript taskPanelScript { get; init; }

    public required SpinWheelPanel spinWheelPanel { get; init; }

    public required StatsControllerScript statsControllerScript { get; init; }

    public required BuildingBuildPanelScript buildingBuildPanelScript { get; init; }

    public required WeaponPanelScript weapnPanelScript { get; init; }

    public required FadePanelScript fadePanelScript { get; init; }

    /// <summary>
    /// Built on first use, because the required properties it reads are not yet set when field
    /// initializers run. A dialog missing from this list is neither closed nor noticed by the two
    /// methods below, as holds for TutorialPanel and fadePanelScript. The weapon upgrade dialogs
    /// have no property here and are reached through their parent.
    /// </summary>
    private CommonDialogScript[] Dialogs => field ??=
    [
        dailyRewardPanelScript,
        ShopPanel,
        rewardedVideoPanelScript,
        doubleEarningPanelScript,
        WarningPanel,
        rewardClaimPanelScript,
        settingPanelScript,
        weapnPanelScript,
        weapnPanelScript.weaponUpgradePanelScript,
        weapnPanelScript.weaponUpgradePanelScript.weaponUpgradeInfoPanel,
        buildingBuildPanelScript,
        upgradePanelScript,
        commonUpgradePanelScript,
        modePanelScript,
        CowIoBuildingPanel,
        taskPanelScript,
        inventoryPanel,
        farmShopPanel,
        spinWheelPanel,
        statsControllerScript,
    ];

    public void AllPanelClose()
    {
        foreach (var dialog in Dialogs)
        {
            // Skipping closed dialogs spares them a needless fade. An opening dialog clears its
            // own flag before it calls this, so it does not close itself.
            if (dialog.PanelOpenCheck)
                dialog.PanelClose(buttonclicksound: false, camerastatus: false);
        }
    }

    /// <summary>
    /// Sees the listed dialogs only, unlike CommonDialogScript.AnyDialogOpen, which searches the
    /// scene.
    /// </summary>
    public bool AnyPanelOpenCheck() => Array.Exists(Dialogs, dialog => dialog.PanelOpenCheck);

    protected override void OnCreate() => Instance = this;
}
