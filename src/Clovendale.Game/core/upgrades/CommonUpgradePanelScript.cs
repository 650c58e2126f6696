namespace Clovendale.Game;

/// <summary>The dialog of the upgrades that act on the whole world.</summary>
public sealed class CommonUpgradePanelScript : CommonDialogScript
{
    /// <summary>Its HUD button, at which the guide may be pointing.</summary>
    public void OpenButtonPress()
    {
        PanelOpen(buttonclicksound: true, allpanelclose: true, camerastatus: false);
        TutorialScript.Instance.CommonUpgradeFirstButtonClick();
    }
}
