namespace Clovendale.Game;

/// <summary>Puts a pedestrian on each of the town's walks.</summary>
public sealed class NPCPeopleManagerScript : PassersByBase
{
    public required Func<NPCPeopleControllerScript> NpcPeople { get; init; }

    public required Node NpcPeopleSpawnParent { get; init; }

    public required IReadOnlyList<MovementWaypoints> NpcPeopleWaypoints { get; init; }

    protected override void OnStart() => SendOff(NpcPeople, NpcPeopleSpawnParent, NpcPeopleWaypoints);
}
