/*
 * Saves coins under a key for each world and diamonds under a single key, as strings of digits
 * whose arithmetic is left to CurrencyData. Static callers go through Instance, which OnCreate
 * sets. Each change works out a new balance, saves it and then notifies the display; coin changes
 * also refresh the upgrade buttons. Production pays in floats, whose fractions are saved
 * separately until they add up to a whole coin.
 */
namespace Clovendale.Game;

/// <summary>Owns the coins of the current world and the diamonds that all worlds share.</summary>
public sealed class SaveDataManagerScript : Script
{
    /// <summary>
    /// The 0 is a fixed part of the key and not the farm index, which is why every world finds the
    /// same diamonds.
    /// </summary>
    private const string DiamondKey = "0DiamondSaveString";
    /// <summary>
    /// Balances from here up take the short form: 999998 shows in full, 999999 as 999.9K.
    /// </summary>
    private const string ShortFormFrom = "999999";
    /// <summary>
    /// Coin balances from here up are shown without their fraction.
    /// </summary>
    private const string WholeCoinsFrom = "999";

    private readonly GameDataSave gameDataSave = new();

    public static SaveDataManagerScript Instance { get; private set; } = null!;

    public static Action<float>? PerMintEarningTextUpdate { get; set; }

    public static Action<string>? UpdateCoins { get; set; }

    public static Action<string>? UpdateDiamond { get; set; }

    public static Func<Node>? GetCoinIconPosition { get; set; }

    public static Func<Node>? GetDiamondIconPosition { get; set; }

    public required CurrencyIconData CurrencyIcon { get; init; }

    public required Sprite RewardIcon { get; init; }

    public required Sprite DiamondIocn { get; init; }

    /// <summary>A developer's switch: credits the start amounts at every scene start.</summary>
    public bool TestCurrencyAdd { get; init; }

    public string StartCoins { get; init; } = "0";

    public string StartDiamonds { get; init; } = "0";

    public string Coins
    {
        get => GetCoinByModeIndex(StaticVariablesScript.FarmIndex);
        set => gameDataSave.SetGameDataSaveString(CoinKey(StaticVariablesScript.FarmIndex), value);
    }

    /// <summary>The fraction of a coin that payments have left over, to two decimals.</summary>
    public float CoinPointValue
    {
        // Clamped on reading, so that a stored value out of range can't count as a whole coin or
        // as a debt.
        get => Math.Clamp(gameDataSave.GetGameDataSaveFloat(FractionKey), 0, 0.99f);
        set => gameDataSave.SetGameDataSaveFloat(FractionKey, value);
    }

    public string Diamonds
    {
        get => gameDataSave.GetAmount(DiamondKey);
        set => gameDataSave.SetGameDataSaveString(DiamondKey, value);
    }

    private static string FractionKey => $"{StaticVariablesScript.FarmIndex}CoinPointValueSaveString";

    public static string GetCoins() => Instance.Coins;

    public static string GetDiamonds() => Instance.Diamonds;

    public static void AddCoins(string amount) => ChangeCoins(CurrencyData.AddCurrency(GetCoins(), amount));

    /// <summary>Credits a payment of production, carrying its fraction over to the next.</summary>
    public static void AddCoins(float amount)
    {
        // The negated comparison turns away NaN as well as negative payments. Payments during a
        // world switch are dropped, as the keys below follow FarmIndex.
        if (StaticVariablesScript.IsSwitchingWorld || !(amount >= 0))
            return;

        (var whole, Instance.CoinPointValue) = CurrencyData.Carry(amount, Instance.CoinPointValue);
        // For 2.75 paid with 0.5 left over, Carry gives "3" and 0.25. The fraction is stored first
        // because the display reads it, and a whole of "0" is still passed on so that a change in
        // the fraction alone shows.
        AddCoins(whole);
    }

    /// <summary>
    /// Stops at zero when the amount exceeds the balance, so affordability has to be checked
    /// beforehand.
    /// </summary>
    public static void SubCoins(string amount) => ChangeCoins(CurrencyData.SubtractCurrency(GetCoins(), amount));

    public static void AddDiamonds(string amount) => DiamondTextUpdate(CurrencyData.AddCurrency(GetDiamonds(), amount));

    public static void SubDiamonds(string amount) =>
        DiamondTextUpdate(CurrencyData.SubtractCurrency(GetDiamonds(), amount));

    public string GetCoinByModeIndex(int world) => gameDataSave.GetAmount(CoinKey(world));

    public void AddCoinByModeIndex(int world, string amount) =>
        SetCoinsOf(world, CurrencyData.AddCurrency(GetCoinByModeIndex(world), amount));

    public void SubCoinByModeIndex(int world, string amount) =>
        SetCoinsOf(world, CurrencyData.SubtractCurrency(GetCoinByModeIndex(world), amount));

    /// <summary>
    /// Raises no update, so the displays keep their old text until the next change.
    /// </summary>
    public void DeleteAllData()
    {
        Services.Store.DeleteAll();
        Log.Info("Delete All Data");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        StaticVariablesScript.PreviousFarmIndex = StaticVariablesScript.FarmIndex;
        if (TestCurrencyAdd)
        {
            AddCoins(StartCoins);
            AddDiamonds(StartDiamonds);
        }

        // Sends the stored balances through the usual path, which saves them unchanged and gives
        // the displays their first text.
        CoinsTextUpdate(Coins);
        DiamondTextUpdate(Diamonds);
        ADManager.Instance?.bannerAD.ShowBanner(true);
    }

    private static string CoinKey(int world) => $"{world}CoinSaveString";

    private static void ChangeCoins(string balance)
    {
        // The balance is stored before the buttons are told, so a handler that reads it gets the
        // new one.
        CoinsTextUpdate(balance);
        UpgradeDataScript.UpgradeButtonUpdate?.Invoke();
    }

    private static void CoinsTextUpdate(string balance)
    {
        Instance.Coins = balance;
        // A balance of 12 with 0.25 left over reads 12.25, and with nothing left over 12.0: the
        // format omits the leading zero and keeps at least one decimal.
        UpdateCoins?.Invoke(CurrencyData.GreateNumberCheck(balance, WholeCoinsFrom)
            ? Shown(balance)
            : $"{balance}{Instance.CoinPointValue:.0#}");
    }

    private static void DiamondTextUpdate(string balance)
    {
        Instance.Diamonds = balance;
        UpdateDiamond?.Invoke(Shown(balance));
    }

    /// <summary>A balance as its display words it.</summary>
    public static string Shown(string balance) =>
        CurrencyData.GreateNumberCheck(balance, ShortFormFrom) ? CurrencyData.ConvertedCurrency(balance) : balance;

    private void SetCoinsOf(int world, string balance)
    {
        gameDataSave.SetGameDataSaveString(CoinKey(world), balance);
        // The update is run with the current world's coins, so a change to another world doesn't
        // put that world's balance on display. If both are the same world, Coins already reads the
        // value just saved.
        ChangeCoins(Coins);
    }
}
