namespace Clovendale.Game;

/// <summary>The operations of <see cref="MergeManagerScript"/> that a recipe can run.</summary>
public enum MergeFunction
{
    MergeCowFunction,
    FeedDeliverVehicleFunction,
    GrassCutHelperCharacterFunction,
}

/// <summary>One level of a kind of unit.</summary>
public sealed record MergeItemData(string Name, Sprite MergeItemSprite);

/// <summary>A recipe: one kind of unit, of which two of a level make one of the next.</summary>
public sealed record MergeData
{
    public required string MergeProductName { get; init; }

    public required string MergeProductDescription { get; init; }

    public required string LockedDescription { get; init; }

    /// <summary>Starts the name of the event that each merge sends.</summary>
    public required string MergeAnalyticsString { get; init; }

    /// <summary>The area that must be built first, and that sells the units.</summary>
    public required int AreaID { get; init; }

    /// <summary>The upgrade of that area whose levels count the units.</summary>
    public required int UpgradeID { get; init; }

    public required MergeFunction FunctionName { get; init; }

    public required MergeItemData[] MergeItemData { get; init; }

    public int Owned(int level) => UpgradeDataScript.GetCurrentUpgradeValue(AreaID, UpgradeID, level);

    /// <summary>Whether there is a next level, and the farm has room for one more unit of it.</summary>
    public bool HasRoomAbove(int level) =>
        level + 1 < MergeItemData.Length
        && Owned(level + 1) < UpgradeDataScript.Instance.Record(AreaID, UpgradeID, level + 1).UpgradeMaxValue;

    public bool CanMerge(int level) => Owned(level) >= 2 && HasRoomAbove(level);
}
