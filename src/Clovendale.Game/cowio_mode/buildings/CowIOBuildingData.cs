namespace Clovendale.Game;

/// <summary>How the panel shows one tier of a building.</summary>
public sealed record CowIOBuilding(string BuildingName, Sprite BuildingSprite);

/// <summary>The tiers of a building, from its first level up.</summary>
public sealed record BuildingDataScriptable(IReadOnlyList<CowIOBuilding> BuildingData)
{
    /// <summary>An unbought building shows its first tier, and one beyond the list its last.</summary>
    public CowIOBuilding At(int level) => BuildingData[Math.Clamp(level, 1, BuildingData.Count) - 1];
}

/// <summary>The place, prices, capacities and rates of one building of the street.</summary>
public sealed record CowIOBuildingData
{
    public int BuildingIndex { get; init; }

    /// <summary>The building that must be bought before this one is for sale.</summary>
    public int BuildingUnlockIndex { get; init; }

    public string BuildingBuyPrice { get; init; } = "1000";

    public BuildingDataScriptable BuildingData { get; init; } = new([]);

    /// <summary>How many legs of the road a cow runs before it turns in here.</summary>
    public int StartWayPointAddIndex { get; init; }

    public int CapacityStartUpgradeValue { get; init; }

    public int CapacityMaxUpgradeValue { get; init; }

    public int StartCapacity { get; init; } = 500;

    public int NextCapacityAdd { get; init; } = 1000;

    public string CapactiyBuyPrice { get; init; } = "2000";

    public string CapacityNextBuyPrice { get; init; } = "3000";

    public int EarningStartUpgradeValue { get; init; }

    public int EarningMaxUpgradeValue { get; init; }

    /// <summary>What each stored cow earns in a second at the first earning level.</summary>
    public float StartEarning { get; init; } = 0.01f;

    public float NextEarningAdd { get; init; } = 0.01f;

    public string EarningBuyPrice { get; init; } = "2000";

    public string EarningNextBuyPrice { get; init; } = "3000";
}
