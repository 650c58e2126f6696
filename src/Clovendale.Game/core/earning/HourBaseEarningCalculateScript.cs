namespace Clovendale.Game;

/// <summary>Estimates what the farm earns from the units bought. Rewards are measured in minutes of this.</summary>
public sealed class HourBaseEarningCalculateScript : Script
{
    private const int MilkArea = 2;
    private const int PackingArea = 3;

    /// <summary>What counts towards the feed estimate, with a weight for each merge level.</summary>
    private static readonly (int Area, int Upgrade, int[] Weights)[] FeedUnits =
    [
        (0, 0, [1, 2, 4]), // tractors
        (0, 1, [1]), // grass land
        (0, 2, [1, 2, 3]), // grass cutters
        (1, 0, [1, 2, 3]), // cows
        (1, 1, [3]), // feed carriers
        (1, 3, [1]), // the stands of the three feed areas
        (1, 4, [1]),
        (1, 5, [1]),
    ];

    private static HourBaseEarningCalculateScript rates = null!;

    /// <summary>The diamonds that an hour is worth.</summary>
    public int PerHourEarning { get; init; } = 125;

    public float PerMintFeedAreaEarning { get; init; } = 0.35f;

    public float PerMintMilkAreaEarning { get; init; } = 0.85f;

    /// <summary>One rate for each upgrade of the packing area.</summary>
    public required float[] PerMintPackingAreaEarning { get; init; }

    /// <summary>What the market adds for each packing unit, since it sells what those make.</summary>
    public required float PerMintMarketAreaEarning { get; init; }

    public static int GetPerHourGems() => rates.PerHourEarning;

    public static int GetPerMintGems() => rates.PerHourEarning / 60;

    public static string GetHourBaseEarning() => CurrencyData.multiply(CurrencyData.Truncate(GetPerMintEarning()), "60");

    public static float GetPerMintEarning()
    {
        var feedUnits = FeedUnits.Sum(unit => unit.Weights.Select((weight, level) =>
            weight * (long)UpgradeDataScript.GetCurrentUpgradeValue(unit.Area, unit.Upgrade, level)).Sum());
        var packingUnits = UnitsPerUpgrade(PackingArea);

        var feed = rates.PerMintFeedAreaEarning * feedUnits;
        var milk = rates.PerMintMilkAreaEarning * UnitsPerUpgrade(MilkArea).Sum();
        var packing = packingUnits.Select((units, upgrade) => rates.PerMintPackingAreaEarning[upgrade] * units).Sum();
        var market = rates.PerMintMarketAreaEarning * packingUnits.Sum();
        return (feed + milk + packing + market) * EarningMultiplierControllerScript.Current;
    }

    protected override void OnCreate() => rates = this;

    private static long[] UnitsPerUpgrade(int area) =>
    [
        .. UpgradeDataScript.Instance.upgrades[area].subUpgrade.Select((upgrade, id) => upgrade.upgradeData
            .Select((_, level) => (long)UpgradeDataScript.GetCurrentUpgradeValue(area, id, level))
            .Sum()),
    ];
}
