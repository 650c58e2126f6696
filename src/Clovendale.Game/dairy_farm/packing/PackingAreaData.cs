namespace Clovendale.Game;

/// <summary>The products. The number of each is also that of its packing line, its pool and its market counter.</summary>
public enum PackingMachineType
{
    Milk,
    SourCream,
    Cheese,
    Butter,
    IceCream,
    Coffee,
}

/// <summary>The side of the conveyor that a machine stands on.</summary>
public enum PackMachineSide
{
    Left,
    Right,
}

/// <summary>The pool of one product's items. An item is free exactly while it is inactive.</summary>
public sealed class PackItemPoolData
{
    public required Func<Node> Item { get; init; }

    public required Node ItemSpawnParent { get; init; }

    /// <summary>What a trolley full of the product carries.</summary>
    public required Mesh TraliItemMesh { get; init; }

    public List<Node> PackItemStore { get; } = [];
}

/// <summary>A packing line with the pool of what it makes.</summary>
public sealed record PackingAreaMachineData(PackingAreaScript PackingArea, PackItemPoolData packItemPoolData);

/// <summary>A group of packing lines that are bought in order.</summary>
public sealed class PackingAreaData
{
    public required IReadOnlyList<PackingAreaMachineData> PackingAreaMachine { get; init; }

    public Node? TempPackingAreaNextBuySign { get; set; }

    /// <summary>How many lines are bought.</summary>
    public int TempPackingAreaStartValue { get; set; }

    /// <summary>How many lines stand.</summary>
    public int PackingAreaSpawnCounter { get; set; }
}
