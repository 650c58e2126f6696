namespace Clovendale.Game;

/// <summary>Marks a collider whose tap opens the upgrades of an area.</summary>
public sealed class UpgradeAreaScript : Script
{
    public required int UpgradeAreaID { get; init; }
}
