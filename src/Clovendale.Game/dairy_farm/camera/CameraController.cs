namespace Clovendale.Game;

/// <summary>The idle camera: steered by the player, opening what is tapped, and flown about by other features.</summary>
public sealed class CameraController : FlyingCamera
{
    public void CameraStatusFunction(bool status) => Cam.Active = status;

    protected override void OnEnable()
    {
        GameModeSwitchScript.CameraStatus += CameraStatusFunction;

        // The dialog that switched the camera off may have closed while the rig was not listening.
        CameraStatusFunction(status: true);
    }

    protected override void OnDisable() => GameModeSwitchScript.CameraStatus -= CameraStatusFunction;

    protected override void OnTap(Node tapped)
    {
        if (TutorialScript.Instance.CommonUpgradeTutorialStartCheck)
            return;
        if (tapped.Get<UpgradeAreaScript>() is { } area)
            UpgradeDataScript.Instance.UpgradePanelOpen(area.UpgradeAreaID);
        else if (tapped.Get<FreeCashScript>() is { } cash)
            cash.CollectCoin();
        else if (tapped.Get<BuildingBuildScript>() is { } site)
            site.PanelDataSet();
        else
            tapped.Get<FreeGemsScript>()?.CollectCoin();
    }
}
