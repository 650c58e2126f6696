namespace Clovendale.Game;

/// <summary>One tool, with its levels in the order in which they are bought.</summary>
public sealed class WeaponDataClass
{
    public required string WeaponAnalyticsString { get; init; }

    public required WeaponType[] weaponType { get; init; }

    /// <summary>How many levels are owned, which is also the index of the next to buy.</summary>
    public int TotalWeaponTypeIndex { get; set; }
}

/// <summary>One level of a tool: what a cut with it yields, what it costs, and its colours.</summary>
public sealed class WeaponType
{
    public required int Coins { get; init; }

    public required int HaySpawn { get; init; }

    public required int EXP { get; init; }

    public int BuyPrice { get; init; } = 1000;

    public int ColorBuyPrice { get; init; } = 1000;

    public bool WeaponTypeUnlock { get; set; }

    public required Sprite WeaponMainSprite { get; init; }

    public required string ExtraRewardDescription { get; init; }

    public required WeaponData[] weaponData { get; init; }
}

/// <summary>One colour of one level of a tool.</summary>
public sealed class WeaponData
{
    /// <summary>True once the colour is owned.</summary>
    public bool WeaponLocked { get; set; }

    public required Sprite WeaponSprite { get; init; }

    public required Mesh WeaponMesh { get; init; }
}
