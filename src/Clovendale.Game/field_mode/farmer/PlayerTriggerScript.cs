/*
 * Sorts what a worker touches by tag and hands it to PlayerResourceCollect or to a ground tile.
 * Selling and paying start on entry and are stopped by the matching exit, while a pickup needs
 * entry alone.
 */
namespace Clovendale.Game;

/// <summary>What a field worker's body does on touch: picks up drops, pays for ground and sells.</summary>
public sealed class PlayerTriggerScript : Script
{
    public required PlayerResourceCollectScript PlayerResourceCollect { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == FieldTags.ResourcePickable)
            PlayerResourceCollect.PickUp(other.Node.Require<ResourceParticleObjectScript>());
        else if (other.Tag == FieldTags.Sell)
            PlayerResourceCollect.SellResourcesStartFunction(other.Node.Require<ResourcesSellTriggerScript>());
        else
            TileOf(other)?.SpendCurnecy(PlayerResourceCollect);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == FieldTags.Sell)
            PlayerResourceCollect.SellResourcesStopFunction();
        else
            TileOf(other)?.StopSpendCurrency();
    }

    /// <summary>
    /// Gives null for other tags and for helpers, so a helper crossing a tile neither pays for it
    /// nor stops the player's payment there.
    /// </summary>
    private GroundTileScript? TileOf(Collider other) => other.Tag == FieldTags.GroundTrigger && PlayerResourceCollect.IAmPlayer
        ? other.Node.Require<GroundTriggerScript>().groundbuildscript
        : null;
}
