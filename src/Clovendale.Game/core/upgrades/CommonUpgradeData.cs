namespace Clovendale.Game;

/// <summary>A levelled boost to the whole world.</summary>
public sealed class CommonUpgradeData
{
    public required string UpgradeName { get; init; }

    public required string UpgradeDescription { get; init; }

    public required Sprite UpgradeIcon { get; init; }

    public int UpgradeStartLevel { get; init; } = 1;

    public required int UpgradeMaxValue { get; init; }

    /// <summary>The value at level 1.</summary>
    public required float StartUpgradeValue { get; init; }

    public required float AddUpgradeValue { get; init; }

    public required PriceCurve Price { get; init; }

    /// <summary>The start of the purchase event's name, which the new level completes.</summary>
    public required string AnalyticsString { get; init; }
}

/// <summary>A common upgrade together with the button that sells it.</summary>
public sealed record CommonUpgrades(CommonUpgradeData commonUpgradeData, CommonUpgradeButtonScript commonUpgradeButton)
{
    public const int Earning = 0;
    public const int Speed = 1;

    /// <summary>The price of the next level; empty until the saved levels have been replayed.</summary>
    public string CurrentCommonUpgradePriceStore { get; set; } = "";
}
