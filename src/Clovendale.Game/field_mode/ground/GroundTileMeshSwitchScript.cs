namespace Clovendale.Game;

/// <summary>One edge of a tile, as a border and as joined to a neighbour; each also on the body that grows in.</summary>
public sealed record GroundTileSide(
    Node SideOldMesh, Node SideOldMeshForEffect, Node SideNewMesh, Node SideNewMeshForEffect);

/// <summary>One corner of a tile: with no edge joined, the edge that starts there, the one that ends there, and both.</summary>
public sealed record GroundTileCornor(Node[] CornorType, Node[] CornorTypeForEffect)
{
    /// <summary>How many of its two edges are joined.</summary>
    public int CornorValueCounter { get; set; }
}

/// <summary>The rim of a tile. Each edge runs from the corner of its own number to the next.</summary>
public sealed record ChangeableMesh(GroundTileCornor[] groundTileCornor, GroundTileSide[] groundTileSide);

/// <summary>What lies across one edge: a neighbour with its number for that edge, or else perhaps a wall.</summary>
public sealed record AllSideTiles(
    int SideValueSend, GroundTileMeshSwitchScript? SideTilesMeshSwitch, Node? SideBlockCollider);

/// <summary>Takes a tile's kerb away wherever it meets another open tile.</summary>
public sealed class GroundTileMeshSwitchScript : Script
{
    private const int StartJoined = 1;
    private const int EndJoined = 2;

    public List<AllSideTiles> allSideTiles { get; } = [];

    public required ChangeableMesh changeableMesh { get; init; }

    /// <summary>Set on the ground that a farm owns from its first day.</summary>
    public bool OpenFromStart { get; init; }

    public bool UnlockCheck { get; private set; }

    public void UnGroundTile()
    {
        UnlockCheck = true;
        foreach (var (side, across) in allSideTiles.Index())
        {
            if (across.SideTilesMeshSwitch is not { UnlockCheck: true } neighbour)
                continue;
            neighbour.UpdateGroundTileMesh(across.SideValueSend);
            UpdateGroundTileMesh(side);
        }
    }

    public void UpdateGroundTileMesh(int sideindex)
    {
        Show(changeableMesh.groundTileSide[sideindex], joined: true);
        if (changeableMesh.groundTileCornor is not { Length: > 0 } corners)
            return;
        Join(corners[sideindex], StartJoined);
        Join(corners[(sideindex + 1) % corners.Length], EndJoined);
    }

    protected override void OnCreate()
    {
        foreach (var corner in changeableMesh.groundTileCornor)
            Show(corner, 0);
        foreach (var side in changeableMesh.groundTileSide)
            Show(side, joined: false);
        foreach (var across in allSideTiles)
            across.SideBlockCollider?.Active = across.SideTilesMeshSwitch is null;
    }

    protected override void OnStart()
    {
        if (OpenFromStart)
            UnGroundTile();
    }

    private static void Join(GroundTileCornor corner, int shapeForOneEdge)
    {
        if (corner.CornorValueCounter <= 1)
            Show(corner, ++corner.CornorValueCounter > 1 ? corner.CornorType.Length - 1 : shapeForOneEdge);
    }

    private static void Show(GroundTileCornor corner, int shape)
    {
        for (var i = 0; i < corner.CornorType.Length; i++)
            corner.CornorType[i].Active = corner.CornorTypeForEffect[i].Active = i == shape;
    }

    private static void Show(GroundTileSide side, bool joined)
    {
        side.SideOldMesh.Active = side.SideOldMeshForEffect.Active = !joined;
        side.SideNewMesh.Active = side.SideNewMeshForEffect.Active = joined;
    }
}
