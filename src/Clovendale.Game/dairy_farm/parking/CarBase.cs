namespace Clovendale.Game;

/// <summary>The base of the town's cars, which can change their body.</summary>
public abstract class CarBase : MovementBase
{
    public required Model meshFilter { get; init; }

    public void SetMesh(Mesh newMesh) => meshFilter.Mesh = newMesh;
}
