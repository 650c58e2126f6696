namespace Clovendale.Game;

/// <summary>The blade of a grass cutter, which also gathers the drops that it passes over.</summary>
public sealed class PlayerGrassCutterTriggerScript : Script
{
    public required PlayerMainScript playerMain { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == FieldTags.ResourcePickable)
            playerMain.PlayerResourceCollect.PickUp(other.Node.Require<ResourceParticleObjectScript>());
    }
}
