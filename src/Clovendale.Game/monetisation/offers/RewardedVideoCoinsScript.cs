namespace Clovendale.Game;

/// <summary>Offers a quarter of an hour's coins.</summary>
public sealed class RewardedVideoCoinsScript : LumpSumOfferBase
{
    protected override string Worth =>
        CurrencyData.Truncate((double)HourBaseEarningCalculateScript.GetPerMintEarning() * RewardMinutes);

    protected override Sprite ButtonIcon => Payout.CoinIcons.GetCurrencyPackIcon(2);
}
