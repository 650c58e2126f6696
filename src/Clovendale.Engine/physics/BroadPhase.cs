using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Clovendale.Engine;

/// <summary>
/// Finds the colliders that may matter to a query. Those that stand still are kept in a tree. Once one moves it goes
/// into a plain list for its layer: looking through a herd is far cheaper than keeping a tree in step with it.
/// </summary>
internal sealed class BroadPhase
{
    private const int LayerCount = 32;
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy>[] roaming = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<ColliderProxy>())];
    private readonly List<IDynamicTreeProxy> fromTree = [];
    private int layersInTree;

    public void Add(Collider collider)
    {
        collider.Proxy.Measure();
        if (collider.Proxy.Roams)
        {
            RoamingOn(collider.Layer).Add(collider.Proxy);
            return;
        }
        tree.AddProxy(collider.Proxy, active: false);
        layersInTree |= collider.Layer;
    }

    public void Remove(Collider collider)
    {
        if (collider.Proxy.Roams)
            RoamingOn(collider.Layer).Remove(collider.Proxy);
        else
            tree.RemoveProxy(collider.Proxy);
    }

    public void NoteMoved(Collider collider)
    {
        collider.Proxy.IsStale = true;
        if (collider.Proxy.Roams)
            return;
        tree.RemoveProxy(collider.Proxy);
        collider.Proxy.Roams = true;
        RoamingOn(collider.Layer).Add(collider.Proxy);
    }

    public void FindNear(Bounds bounds, int layers, List<Collider> result)
    {
        if ((layers & layersInTree) != 0)
            tree.Query(fromTree, new JBoundingBox(bounds.Min, bounds.Max));
        Collect(bounds, layers, result);
    }

    public void FindAlong(Ray ray, float maxDistance, int layers, List<Collider> result)
    {
        if ((layers & layersInTree) != 0)
            tree.Query(fromTree, ray.Origin, ray.Direction);
        Collect(new Bounds(ray.Origin, ray.Origin).Including(ray.At(maxDistance)), layers, result);
    }

    private List<ColliderProxy> RoamingOn(int layer) => roaming[BitOperations.TrailingZeroCount(layer)];

    private void Collect(Bounds bounds, int layers, List<Collider> result)
    {
        result.Clear();
        foreach (var proxy in fromTree)
        {
            if (proxy is ColliderProxy still && (still.Collider.Layer & layers) != 0 && bounds.Overlaps(still.Box))
                result.Add(still.Collider);
        }
        fromTree.Clear();

        for (var left = layers; left != 0; left &= left - 1)
        {
            foreach (var proxy in RoamingOn(left))
            {
                if (proxy.IsStale)
                    proxy.Measure();
                if (bounds.Overlaps(proxy.Box))
                    result.Add(proxy.Collider);
            }
        }

        // Oldest first, so that results never depend on the shape of the tree.
        result.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }
}
