/*
 * Caches a collider's world bounds for the broad phase, which measures them on adding and again
 * when a roaming entry is stale.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Clovendale.Engine;

/// <summary>A collider's entry in the broad phase.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;

    public Bounds Box { get; private set; }

    /// <summary>
    /// Set when the collider has moved; Box holds the old bounds until Measure runs.
    /// </summary>
    public bool IsStale { get; set; }

    public bool Roams { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(Box.Min, Box.Max);

    public void Measure() => (Box, IsStale) = (collider.Bounds, false);
}
