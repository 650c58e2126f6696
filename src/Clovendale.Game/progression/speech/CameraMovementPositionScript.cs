namespace Clovendale.Game;

/// <summary>The places that tutorials fly the camera to, in the order of <see cref="CameraPoint"/>.</summary>
public sealed class CameraMovementPositionScript : Script
{
    public required CameraMovementData[] cameraMovementData { get; init; }
}

/// <summary>A place for the camera, and the hand that points at what is there.</summary>
public sealed record CameraMovementData(Node CameraPosition, Node TutorialHand);

public enum CameraPoint
{
    FreeCoins,
    MilkingSite,
    CanStock,
    MarketSite,
}
