namespace Clovendale.Game;

/// <summary>The upgrades of one area of the farm, and what the guide needs to lead the player there.</summary>
public sealed class Upgrades
{
    public required string UpgradeAreaName { get; init; }

    public required SubUpgrades[] subUpgrade { get; init; }

    public Node CameraPosition { get; set; } = null!;

    public Node TutorialHand { get; set; } = null!;

    public string[] BeforeAreaBuildDialog { get; set; } = [];

    public string[] AfterAreaBuildDialog { get; set; } = [];

    /// <summary>Every record, in the order of the dialog's rows.</summary>
    public IEnumerable<(int Upgrade, int MergeLevel, UpgradeData Data)> Records =>
        subUpgrade.SelectMany((sub, upgrade) => sub.upgradeData.Select((data, mergeLevel) => (upgrade, mergeLevel, data)));
}

/// <summary>One upgrade, with a record for each of its merge levels.</summary>
public sealed record SubUpgrades(UpgradeData[] upgradeData);
