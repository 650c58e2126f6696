namespace Clovendale.Game;

/// <summary>The places that tutorials fly the camera to, in the order of <see cref="CameraPoint"/>.</summary>
public sealed class CameraMovementPositionScript : Script
{
    public required CameraMovementData[] cameraMovementData { get; init; }
}

/// <summary>A place for the camera, and the hand that points there, unless what is there has its own.</summary>
public sealed record CameraMovementData(Node CameraPosition, Node? TutorialHand = null);

public enum CameraPoint
{
    FreeCoins,
    MilkingSite,
    CanStock,
    MarketSite,
}
