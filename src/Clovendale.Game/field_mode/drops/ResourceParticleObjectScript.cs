namespace Clovendale.Game;

/// <summary>A drop: it flies, lands, and spins on the ground until it is picked up.</summary>
public sealed class ResourceParticleObjectScript : Script
{
    /// <summary>On only while the drop lies on the ground.</summary>
    public required BoxCollider ResourceCollider { get; init; }

    public required MoveOnPointsScript MoveScript { get; init; }

    /// <summary>On a child that holds the model, so that the collider stays still.</summary>
    public required RotateMeScript RotateMe { get; init; }

    public int ResourceID { get; private set; }

    /// <summary>The model that it has been lent for this trip.</summary>
    public ResourceInfoScript ResourceObject { get; private set; } = null!;

    public void SetData(int resourceid, Vector3 spawnpoint, Vector3[] movepoints)
    {
        ResourceID = resourceid;
        ResourceObject = PoolingScript.GetResourceObject!(resourceid);
        RotateMe.Node.Add(ResourceObject.Node).Active = true;
        MoveScript.SetData(movepoints);
        Node.Position = spawnpoint;
        Node.Active = true;
    }

    public void ColliderDisable()
    {
        ResourceCollider.Enabled = RotateMe.Enabled = false;
        RotateMe.Node.LocalRotation = Quaternion.Identity;
        PoolingScript.DropLifted?.Invoke(this);
    }

    protected override void OnCreate() => MoveScript.ColliderInterfaceSet(ColliderStatus);

    private void ColliderStatus()
    {
        ResourceCollider.Enabled = RotateMe.Enabled = true;
        if (ResourceID == ResourcesDataScript.Grass)
            GrassAreaDataStoreScript.AddGrassPickableObject?.Invoke(Node);
        PoolingScript.DropLanded?.Invoke(this);
    }
}
