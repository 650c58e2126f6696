/*
 * Keeps each world's balance as a string in the save data, under keys that begin with FarmIndex,
 * so reads and writes follow the current world. Adding and subtracting both load the balance, save
 * the result and then raise UpdateCowIOCurrencyText for the display. Float payments go through a
 * carry first, which leaves whole amounts for the string overload.
 */
namespace Clovendale.Game;

/// <summary>The street's own currency, of which each world has a balance.</summary>
public static class CowIOCurrencyManagerScript
{
    private const string CowIOCurrencySaveString = "CowIOCurrencySaveString";

    private static readonly GameDataSave gameDataSave = new();

    public delegate void updatecowiocurrencytext(string text);

    public static updatecowiocurrencytext? UpdateCowIOCurrencyText { get; set; }

    /// <summary>The fraction that payments have left over, to two decimals.</summary>
    public static float CowIOCurrencyPointValue
    {
        // Clamped on reading, so a saved value outside the range can't add a whole coin to the
        // next payment.
        get => Math.Clamp(gameDataSave.GetGameDataSaveFloat(CowIOCurrencyPointValueSaveString()), 0, 0.99f);
        set => gameDataSave.SetGameDataSaveFloat(CowIOCurrencyPointValueSaveString(), value);
    }

    public static string GetCowIOCurrencySaveString() => $"{StaticVariablesScript.FarmIndex}{CowIOCurrencySaveString}";

    public static string CowIOCurrencyPointValueSaveString() =>
        $"{StaticVariablesScript.FarmIndex}CowIOCurrencyPointValueSaveString";

    public static string GetCowIOCurrency() => gameDataSave.GetAmount(GetCowIOCurrencySaveString());

    public static void SetCowIOCurrency(string currency) =>
        gameDataSave.SetGameDataSaveString(GetCowIOCurrencySaveString(), currency);

    public static bool CowIOCurrencyGreaterCheck(string currency) =>
        CurrencyData.GreateNumberCheck(GetCowIOCurrency(), currency);

    public static void AddCowIOCurrency(string currency)
    {
        var balance = CurrencyData.AddCurrency(GetCowIOCurrency(), currency);
        SetCowIOCurrency(balance);
        CowIOTextUpdate(balance);
    }

    /// <summary>Credits a payment, carrying its fraction over to the next.</summary>
    public static void AddCowIOCurrency(float addcoins)
    {
        // Written as a negated test so that NaN, which is not >= 0 either, is turned away along
        // with negative amounts.
        if (StaticVariablesScript.IsSwitchingWorld || !(addcoins >= 0))
            return;

        (var whole, CowIOCurrencyPointValue) = CurrencyData.Carry(addcoins, CowIOCurrencyPointValue);
        // Only the whole part reaches the balance: with 0.50 left over, a payment of 1.75 credits
        // 2 and leaves 0.25.
        AddCowIOCurrency(whole);
    }

    /// <summary>
    /// Takes the price without comparing it to the balance; TryPay calls CowIOCurrencyGreaterCheck
    /// first.
    /// </summary>
    public static void SubCowIOCurrency(string currency)
    {
        var balance = CurrencyData.SubtractCurrency(GetCowIOCurrency(), currency);
        SetCowIOCurrency(balance);
        UpdateCowIOCurrencyText?.Invoke(balance);
    }

    public static void CowIOTextUpdate(string newcoins) =>
        UpdateCowIOCurrencyText?.Invoke(SaveDataManagerScript.Shown(newcoins));
}
