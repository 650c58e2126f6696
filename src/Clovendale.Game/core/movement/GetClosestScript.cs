/*
 * Searches a list for the target closest to an owner, for cows and for plain nodes alike. Both
 * public overloads pass their list to Closest with a function that gets the node of a target, and
 * static delegates offer them to other scripts while this one is enabled.
 */
namespace Clovendale.Game;

/// <summary>Finds the nearest of some targets; of two that are equally near, the first.</summary>
public sealed class GetClosestScript : Script
{
    public delegate MovementControllerScript? getclosestposition(Node Owner, IReadOnlyList<MovementControllerScript> Targets);

    public delegate Node? getclosesttransformtarget(Node Owner, IReadOnlyList<Node> Targets);

    public static getclosestposition? GetClosestPosition { get; set; }

    public static getclosesttransformtarget? GetClosestTransformTarget { get; set; }

    public static MovementControllerScript? GetClosestPoint(Node Owner, IReadOnlyList<MovementControllerScript> Targets) =>
        Closest(Owner.Position, Targets, static cow => cow.Node);

    public static Node? GetClosestPoint(Node Owner, IReadOnlyList<Node> Targets) =>
        Closest(Owner.Position, Targets, static node => node);

    protected override void OnEnable()
    {
        GetClosestPosition += GetClosestPoint;
        GetClosestTransformTarget += GetClosestPoint;
    }

    protected override void OnDisable()
    {
        GetClosestPosition -= GetClosestPoint;
        GetClosestTransformTarget -= GetClosestPoint;
    }

    /// <summary>
    /// Compares squared distances, which order the targets as true distances would and spare a
    /// square root for each.
    /// </summary>
    private static T? Closest<T>(Vector3 from, IReadOnlyList<T> targets, Func<T, Node> nodeOf)
        where T : class
    {
        // Starting from infinity lets the first target at a finite distance win; an empty list
        // leaves the result null.
        var (best, bestDistance) = (default(T), float.PositiveInfinity);
        for (var i = 0; i < targets.Count; i++)
        {
            var distance = Vector3.DistanceSquared(from, nodeOf(targets[i]).Position);
            // Strictly less, so a tie keeps the earlier target: squared distances 9, 4, 4 give the
            // second.
            if (distance < bestDistance)
                (best, bestDistance) = (targets[i], distance);
        }

        return best;
    }
}
