namespace Clovendale.Game;

/// <summary>The promotion tile, which comes back by itself once there is a game to show.</summary>
public sealed class SmallPromoScript : RedrawnPromoBase
{
    public required Node InnerObject { get; init; }

    public required string AdClickAnalytics { get; init; }

    protected override string OpenEvent => $"{AdClickAnalytics}{GameId}_click";

    protected override void OnDrawn(bool hasGame) => InnerObject.Active = hasGame;
}
