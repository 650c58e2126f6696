namespace Clovendale.Game;

/// <summary>The dialog that lists the upgrades of one area under a row of tabs.</summary>
public sealed class UpgradePanelScript : CommonDialogScript
{
    /// <summary>A place for a promotion, kept second among the rows.</summary>
    public required Widget PromoAdObject { get; init; }

    public required Widget ProductBuySpawnParent { get; init; }

    /// <summary>The tabs, by area.</summary>
    public required UpgradeTitleButtonScript[] upgradeTitleButton { get; init; }

    public required Node UpgradePanelCloseButton { get; init; }

    public required Node UpgradeTutorialBackButtonHand { get; init; }

    public required Node SettingButton { get; init; }

    /// <summary>Raised with the area whenever the list starts anew.</summary>
    public Action<int>? AreaListed { get; init; }

    public bool PanelStatus { get; private set; }

    public override void PanelOpen(bool buttonclicksound, bool allpanelclose, bool camerastatus)
    {
        PanelStatus = true;
        base.PanelOpen(buttonclicksound, allpanelclose, camerastatus);
        UpgradeBackButtonStatus(status: true);
    }

    public override void PanelClose(bool buttonclicksound, bool camerastatus)
    {
        PanelStatus = false;
        TutorialScript.Instance.BackTutorialHandDisable();
        base.PanelClose(buttonclicksound, camerastatus);
        UpgradeBackButtonStatus(status: false);
    }

    public void UpgradeBackButtonStatus(bool status)
    {
        UpgradePanelCloseButton.Active = status && PanelStatus;
        SettingButton.Active = !UpgradePanelCloseButton.Active;
    }

    public void ShowPromo()
    {
        PromoAdObject.SiblingIndex = 1;
        PromoAdObject.Active = true;
    }
}
