namespace Clovendale.Game;

/// <summary>An offer of an amount, which is fixed when the offer is shown and paid at once.</summary>
public abstract class LumpSumOfferBase : RewardedVideoBase
{
    private string amount = "0";

    /// <summary>What the offer would pay if it were shown now.</summary>
    protected abstract string Worth { get; }

    protected override bool IsWorthless => Worth == "0";

    protected override string ButtonText => "+" + NewReward;

    protected override string DecideReward() => CurrencyData.ConvertedCurrency(amount = Worth);

    protected virtual void Pay(string reward) => Payout.Coins(reward);

    protected override void Grant()
    {
        Pay(amount);
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.DailyRewardClaim);
        Leave();
    }
}

/// <summary>Offers a quarter of an hour's coins.</summary>
public sealed class RewardedVideoCoinsScript : LumpSumOfferBase
{
    protected override string Worth =>
        CurrencyData.Truncate((double)HourBaseEarningCalculateScript.GetPerMintEarning() * RewardMinutes);

    protected override Sprite ButtonIcon => Payout.CoinIcons.GetCurrencyPackIcon(2);
}

/// <summary>Offers a quarter of an hour's diamonds.</summary>
public sealed class RewardedVideoGemsScript : LumpSumOfferBase
{
    protected override string Worth => CurrencyData.ToAmount(HourBaseEarningCalculateScript.GetPerMintGems() * RewardMinutes);

    protected override void Pay(string reward) => Payout.Diamonds(reward);
}

/// <summary>Offers a grand customer, who pays half an hour's coins.</summary>
public sealed class RewardedVideoVIPCustomerScript : LumpSumOfferBase
{
    protected override string Worth => CurrencyData.DivideValue(HourBaseEarningCalculateScript.GetHourBaseEarning(), 2);

    protected override string ButtonText => $"{RewardMinutes} Mints";
}
