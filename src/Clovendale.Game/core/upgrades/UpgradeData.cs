namespace Clovendale.Game;

/// <summary>One kind of unit that coins buy, at one merge level. Its texts have an entry for each world.</summary>
public sealed class UpgradeData
{
    public required string[] UpgradeName { get; init; }

    /// <summary>Whether its row stays hidden until the guide introduces it.</summary>
    public bool UpgradeTutorialStatus { get; init; }

    public required string[] UpgradeDescription { get; init; }

    public required Sprite UpgradeIcon { get; set; }

    /// <summary>How many the guide gives away. The price starts to grow from there.</summary>
    public int HowMuchFreeGet { get; init; }

    public int UpgradeStartValue { get; init; }

    public required int UpgradeMaxValue { get; init; }

    public required PriceCurve Price { get; init; }

    public required string AnalyticsString { get; init; }

    public UpgradeDialogData[] UpgradeBeforeDialog { get; set; } = [];

    /// <summary>Whether the lines after the guided purchase wait for a later moment.</summary>
    public bool DialogSeparatePlay { get; set; }

    public UpgradeDialogData[] UpgradeAfterDialog { get; set; } = [];

    /// <summary>The price of the next unit; empty until the saved levels have been replayed.</summary>
    public string CurrentUpgradePriceStore { get; set; } = "";

    public UpgradeUnlockRequirement UpgradeUnlock { get; init; } = new(0, 0, 0, 0);
}

/// <summary>The level that another upgrade must have before a row is listed.</summary>
public sealed record UpgradeUnlockRequirement(int AreaId, int UpgradeId, int UpgradeMergeLevel, int LevelRequired);

/// <summary>The lines of one speech of the guide.</summary>
public sealed class UpgradeDialogData
{
    public string[] UpgradeDialogs { get; init; } = [];
}
