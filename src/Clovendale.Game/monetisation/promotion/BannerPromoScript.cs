namespace Clovendale.Game;

/// <summary>The wide promotion. With nothing to show it hides, until its screen is opened again.</summary>
public sealed class BannerPromoScript : RedrawnPromoBase
{
    protected override void OnDrawn(bool hasGame) => Node.Active = hasGame;
}
