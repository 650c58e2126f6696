/*
 * Supplies the amount, text and icons of an offer worth TimeInMint times the buildings' earnings,
 * and credits it when paid.
 */
namespace Clovendale.Game;

/// <summary>The street's offer, which grows with what the buildings earn.</summary>
public sealed class CowIOWatchAdControllerScript : CurrencyOfferBase
{
    private const int DialogPack = 2;
    private const int ToastPack = 4;

    public required int TimeInMint { get; init; }

    /// <summary>
    /// Worked out on every read: earnings of "20" and a TimeInMint of 5 give "100".
    /// </summary>
    protected override string Amount => CurrencyData.multiply(CowIOBuildingManagerScript.TotalEarning, $"{TimeInMint}");

    protected override string ButtonText => $"{TimeInMint}Mints";

    protected override Sprite DialogIcon => Payout.CoinIcons.GetCashPackIcon(DialogPack);

    protected override Sprite ToastIcon => Payout.CoinIcons.GetCashPackIcon(ToastPack);

    protected override void Pay(string amount)
    {
        ParticleManagerScript.Instance.CashBlastParticleActive();
        // Credits the amount handed in, not a fresh reading of Amount, which may have changed
        // since.
        CowIOCurrencyManagerScript.AddCowIOCurrency(amount);
    }
}
