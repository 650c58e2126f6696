namespace Clovendale.Game;

/// <summary>The street's camera, whose taps open buildings and collect diamonds.</summary>
public sealed class CowIOCameraController : FlyingCamera
{
    protected override void OnTap(Node tapped)
    {
        if (tapped.Get<CowIOBuildingScript>() is { } building)
            building.BuildingPanelOpen();
        else
            tapped.Get<FreeGemsScript>()?.CollectCoin();
    }
}
