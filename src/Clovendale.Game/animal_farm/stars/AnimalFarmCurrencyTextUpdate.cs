/*
 * Keeps a label in step with the star balance by listening to AnimalFarmCurrencyScript while
 * enabled, with a bounce at each change.
 */
namespace Clovendale.Game;

/// <summary>Shows the star balance, with all its digits.</summary>
public sealed class AnimalFarmCurrencyTextUpdate : Script
{
    public required Label CurrencyText { get; init; }

    private Bounce Bounce => field ??= new Bounce(CurrencyText);

    public void TextUpdate(string currency)
    {
        CurrencyText.Text = currency;
        Bounce.Play();
    }

    protected override void OnEnable()
    {
        AnimalFarmCurrencyScript.UpdateAnimalFarmCurrency += TextUpdate;
        // Changes made while this was disabled went unheard, so the balance is read afresh,
        // without a bounce.
        CurrencyText.Text = AnimalFarmCurrencyScript.GetAnimalFarmCurrency();
    }

    protected override void OnDisable() => AnimalFarmCurrencyScript.UpdateAnimalFarmCurrency -= TextUpdate;
}
