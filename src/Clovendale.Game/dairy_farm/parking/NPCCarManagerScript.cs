namespace Clovendale.Game;

/// <summary>Puts a car on each of the town's loops.</summary>
public sealed class NPCCarManagerScript : PassersByBase
{
    public required Func<NPCCarScript> NpcCar { get; init; }

    public required Node NpcCarSpawnParent { get; init; }

    public required IReadOnlyList<MovementWaypoints> NpcCarWaypoints { get; init; }

    protected override void OnStart() => SendOff(NpcCar, NpcCarSpawnParent, NpcCarWaypoints);
}
