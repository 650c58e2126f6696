/*
 * Gives the base offer its star icon, fixed amount and caption, and pays by playing the star blast
 * and crediting the current world's stars.
 */
namespace Clovendale.Game;

/// <summary>The animal farm's offer of a fixed number of stars.</summary>
public sealed class AnimalFarmAdControllerScript : CurrencyOfferBase
{
    public required int CurrencyAmount { get; init; }

    protected override string Amount => $"{CurrencyAmount}";

    protected override string ButtonText => $"+{CurrencyAmount}";

    /// <summary>
    /// Needs an enabled AnimalFarmCurrencyScript, which fills this delegate; an unset one throws.
    /// </summary>
    protected override Sprite DialogIcon => AnimalFarmCurrencyScript.GetAnimalFarmCurrencyIcon!();

    protected override void Pay(string amount)
    {
        ParticleManagerScript.Instance.StarBlastParticleActive();
        AnimalFarmCurrencyScript.AddAnimalFarmCurrency(amount);
    }
}
