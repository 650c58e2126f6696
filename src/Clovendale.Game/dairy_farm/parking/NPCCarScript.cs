namespace Clovendale.Game;

/// <summary>A car of the passing traffic, which comes round its loop as another car each time.</summary>
public sealed class NPCCarScript : CarBase, InteractWithMainClass
{
    public void InteractParent()
    {
        SetData(WaypointMovement.WayPoints);
        SetMesh(CityManagerScript.Instance.CarManager.GetCarMesh());
    }
}
