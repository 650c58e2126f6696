namespace Clovendale.Game;

/// <summary>Offers a quarter of an hour's diamonds.</summary>
public sealed class RewardedVideoGemsScript : LumpSumOfferBase
{
    protected override string Worth => CurrencyData.ToAmount(HourBaseEarningCalculateScript.GetPerMintGems() * RewardMinutes);

    protected override void Pay(string reward) => Payout.Diamonds(reward);
}
