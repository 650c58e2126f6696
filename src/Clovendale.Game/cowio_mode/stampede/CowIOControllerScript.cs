namespace Clovendale.Game;

/// <summary>One cow of the stampede. It hides at the end of its run, and is sent again in another coat.</summary>
public sealed class CowIOControllerScript : MovementBase, InteractWithMainClass
{
    private Action? StoreCallBack;

    public required Model CowMeshRenderer { get; init; }

    public void SetWaypoint(Node[] waypoint, Action? storecallback)
    {
        SetData(waypoint);
        StoreCallBack = storecallback;
    }

    public void InteractParent()
    {
        StoreCallBack?.Invoke();
        Node.Active = false;
    }

    protected override void OnEnable()
    {
        if (ModeMaterialAndTextureChangeManager.GetIOMaterials?.Invoke() is { Length: > 0 } coats)
            CowMeshRenderer.Material = Chance.Cosmetic.Pick(coats);
    }
}
