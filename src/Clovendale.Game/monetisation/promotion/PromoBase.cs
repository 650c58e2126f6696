namespace Clovendale.Game;

/// <summary>A view of one game from the catalogue, which opens that game's page when it is pressed.</summary>
public abstract class PromoBase : Script
{
    private string GameUrl = "";

    public required Picture GameIcon { get; init; }

    /// <summary>A view may be too small to have a name or a description.</summary>
    public Label? GameName { get; init; }

    public Label? GameDescription { get; init; }

    public required string AdShowAnalytics { get; init; }

    protected string GameId { get; private set; } = "";

    protected virtual string OpenEvent => $"game_{GameId}_open";

    public void SetData()
    {
        var game = MultiGameDataFetcher.GetGamePromoData();
        if (game.Icon is not null)
        {
            (GameId, GameUrl) = (game.Id, game.Url);
            GameIcon.Sprite = game.Icon;
            GameName?.Text = game.Name;
            GameDescription?.Text = game.Description;
            CustomAnaltyics.CustomAnaltyicsFunction($"{AdShowAnalytics}{GameId}_show");
        }
        OnDrawn(hasGame: game.Icon is not null);
    }

    public void GameOpen()
    {
        Services.Get<IDevice>().OpenLink(GameUrl);
        CustomAnaltyics.CustomAnaltyicsFunction(OpenEvent);
    }

    protected abstract void OnDrawn(bool hasGame);
}

/// <summary>A view that stays on a screen, and draws again whenever the catalogue says so.</summary>
public abstract class RedrawnPromoBase : PromoBase
{
    protected override void OnEnable()
    {
        MultiGameDataFetcher.PromoDataShow += SetData;
        MultiGameDataFetcher.AllPromoAdDisable += SetData;
        SetData();
    }

    protected override void OnDisable()
    {
        MultiGameDataFetcher.PromoDataShow -= SetData;
        MultiGameDataFetcher.AllPromoAdDisable -= SetData;
    }
}
