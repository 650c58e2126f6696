/*
 * Walks its path to the end, then turns round whenever InteractParent is called.
 */
namespace Clovendale.Game;

/// <summary>A pedestrian, who strolls one path back and forth.</summary>
public sealed class NPCPeopleControllerScript : PeopleBase, InteractWithMainClass
{
    private Node[] Waypoints = [];

    public override void SetData(IReadOnlyList<Node> waypoints)
    {
        // A copy, because InteractParent reverses the array in place and the caller's path must
        // stay as it is.
        Waypoints = [.. waypoints];
        base.SetData(Waypoints);
        PeopleMeshChanage();
    }

    public void InteractParent()
    {
        Array.Reverse(Waypoints);
        base.SetData(Waypoints);
    }
}
