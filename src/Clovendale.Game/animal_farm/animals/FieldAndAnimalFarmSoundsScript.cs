/*
 * Makes the farm's clips reachable through the static Instance, which is null until OnCreate has
 * run and afterwards points to the script that was created last.
 */
namespace Clovendale.Game;

/// <summary>Holds the clips of the animal farm.</summary>
public sealed class FieldAndAnimalFarmSoundsScript : Script
{
    public static FieldAndAnimalFarmSoundsScript Instance { get; private set; } = null!;

    public required AudioClip FieldItemUpgrade { get; init; }
    public required AudioClip[] AnimalItemCollect { get; init; }
    public required AudioClip[] ItemStoreInStorage { get; init; }
    public required AudioClip OrderComplete { get; init; }
    public required AudioClip OrderClaim { get; init; }

    protected override void OnCreate() => Instance = this;
}
