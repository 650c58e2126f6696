namespace Clovendale.Game;

/// <summary>A pack of diamonds that is sold for money.</summary>
public sealed record StoreData(Sprite ProductIcon, string CurrencyAmount, string BuyAmount, string AnalyticsString);

/// <summary>A pack of some hours' earnings that is sold for diamonds.</summary>
public sealed record HourEarningData(int Hour, int BuyPrice, int CurrencyPackIndex);

/// <summary>A timed term of the earning multiplier sold for diamonds, with more time on sale while it runs.</summary>
public sealed record EarningBooster(
    string Title, int BuyPrice, int TimeInMint, float Multiplier, Sprite MultiplierBg, Color MultiplierTextColor,
    int RerollBuyPrice, int RerollTimeAddInMint);

/// <summary>A pack of the animal farm's stars that is sold for diamonds.</summary>
public sealed record StarCurrencyData(string Amount, string BuyPrice);
