namespace Clovendale.Game;

/// <summary>The HUD button that opens the upgrades.</summary>
public sealed class UpgradePanelOpenButtonScript : Script
{
    private const int FeedArea = 1;

    public void OnButtonClick() => UpgradeDataScript.Instance.UpgradePanelOpen(FeedArea);
}
