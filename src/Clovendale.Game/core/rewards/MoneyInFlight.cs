namespace Clovendale.Game;

/// <summary>
/// Money that has been won but has not reached its balance. It is kept in the save, so that nothing that happens on
/// the way can lose it or pay it twice.
/// </summary>
internal sealed class MoneyInFlight(string key, Action<string> credit)
{
    private readonly GameDataSave gameDataSave = new();

    private string Owed
    {
        get => gameDataSave.GetAmount(key);
        set => gameDataSave.SetGameDataSaveString(key, value);
    }

    public void Send(string amount) => Owed = CurrencyData.AddCurrency(Owed, amount);

    /// <summary>Credits an amount, as far as it is still owed.</summary>
    public void Land(string amount)
    {
        var owed = Owed;
        var paid = CurrencyData.GreateNumberCheck(amount, owed) ? owed : amount;
        if (paid == "0")
            return;

        Owed = CurrencyData.SubtractCurrency(owed, paid);
        credit(paid);
    }

    public void LandAll() => Land(Owed);
}
