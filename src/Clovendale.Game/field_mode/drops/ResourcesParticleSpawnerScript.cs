namespace Clovendale.Game;

/// <summary>Throws one drop in an arc to somewhere near a resource.</summary>
public sealed class ResourcesParticleSpawnerScript : Script
{
    public required Node FirstPoint { get; init; }

    /// <summary>The point that the arc bends towards.</summary>
    public required Node SecondPoint { get; init; }

    /// <summary>Where drops may land.</summary>
    public required BoxCollider[] boxCollider { get; init; }

    public void SetData(int resourceindex, Node resourceposition)
    {
        Node.Position = resourceposition.Position;
        RunThisFunctionOnEnable(resourceindex);
    }

    private void RunThisFunctionOnEnable(int resourceindex)
    {
        var flight = QuadraticCurveScript.PathCreate(FirstPoint, SecondPoint, Chance.Pick(boxCollider));
        PoolingScript.GetResourceParticleObject?.Invoke().SetData(resourceindex, FirstPoint.Position, flight);
    }
}
