namespace Clovendale.Game;

/// <summary>The base of townsfolk, who can change into any of the town's looks.</summary>
public abstract class PeopleBase : MovementBase
{
    public required Model PeopleMesh { get; init; }

    public void PeopleMeshChanage() => PeopleMesh.Mesh = CityManagerScript.Instance.PeopleManager.GetPeopleMesh();
}
