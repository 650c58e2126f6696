/*
 * Keeps each world's star balance in the save as a string of digits. Additions and subtractions
 * read the balance, compute through CurrencyData and meet in SetAnimalFarmCurrency, which saves
 * before it notifies the display. OnStart grants the first stars once for each world, guarded by a
 * saved flag.
 */
namespace Clovendale.Game;

/// <summary>Owns the stars of the current world, and gives a new world its first ones.</summary>
public sealed class AnimalFarmCurrencyScript : Script
{
    private const string AnimalaFarmCurrencySaveString = "AnimalaFarmCurrencySaveString";

    private static readonly GameDataSave gameDataSave = new();

    public static Func<Sprite>? GetAnimalFarmCurrencyIcon { get; set; }
    public static Action<string>? UpdateAnimalFarmCurrency { get; set; }

    public required Sprite AnimalFarmCurrencyIcon { get; init; }
    public string StartFreeCurrency { get; init; } = "500";

    public static string GetAnimalFarmCurrency() => gameDataSave.GetAmount(GetAnimalFarmCurrencySaveString());

    public static void AddAnimalFarmCurrency(string currency) =>
        SetAnimalFarmCurrency(CurrencyData.AddCurrency(GetAnimalFarmCurrency(), currency));

    /// <summary>
    /// Stops at zero instead of refusing, so a caller that must turn down a purchase has to use
    /// AnimalFarmCurrencyGreaterCheck first.
    /// </summary>
    public static void SubAnimalFarmCurrency(string currency) =>
        SetAnimalFarmCurrency(CurrencyData.SubtractCurrency(GetAnimalFarmCurrency(), currency));

    /// <summary>
    /// A balance equal to the amount passes too: 500 covers 500.
    /// </summary>
    public static bool AnimalFarmCurrencyGreaterCheck(string currency) =>
        CurrencyData.GreateNumberCheck(GetAnimalFarmCurrency(), currency);

    protected override void OnEnable() => GetAnimalFarmCurrencyIcon += GetAnimalFarmCurrencyIconFunction;

    protected override void OnDisable() => GetAnimalFarmCurrencyIcon -= GetAnimalFarmCurrencyIconFunction;

    protected override void OnStart()
    {
        var giftKey = $"FirstTimeAnimalFarmCurrencyGive{StaticVariablesScript.FarmIndex}";
        if (gameDataSave.GetProgressFlag(giftKey))
            return;

        // Replaces the balance instead of adding to it, so without the flag each start would put
        // the stars back to this amount.
        SetAnimalFarmCurrency(StartFreeCurrency);
        gameDataSave.SetGameDataSaveBool(giftKey, value: true);
    }

    /// <summary>
    /// World 2 gives "2AnimalaFarmCurrencySaveString". The spelling is part of the key, and
    /// changing it would cut off saved balances.
    /// </summary>
    private static string GetAnimalFarmCurrencySaveString() =>
        $"{StaticVariablesScript.FarmIndex}{AnimalaFarmCurrencySaveString}";

    private static void SetAnimalFarmCurrency(string newcurrency)
    {
        gameDataSave.SetGameDataSaveString(GetAnimalFarmCurrencySaveString(), newcurrency);
        // In other modes the balance is saved silently; the star display reads it again when
        // enabled.
        if (ModeSwitchControllerScript.GetCurrentModeType?.Invoke() == ModeType.AnimalFarm)
            UpdateAnimalFarmCurrency?.Invoke(newcurrency);
    }

    private Sprite GetAnimalFarmCurrencyIconFunction() => AnimalFarmCurrencyIcon;
}
