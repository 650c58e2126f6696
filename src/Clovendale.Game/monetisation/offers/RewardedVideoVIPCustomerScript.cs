namespace Clovendale.Game;

/// <summary>Offers a grand customer, who pays half an hour's coins.</summary>
public sealed class RewardedVideoVIPCustomerScript : LumpSumOfferBase
{
    protected override string Worth => CurrencyData.DivideValue(HourBaseEarningCalculateScript.GetHourBaseEarning(), 2);

    protected override string ButtonText => $"{RewardMinutes} Mints";
}
