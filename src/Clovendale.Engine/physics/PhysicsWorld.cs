/*
 * Joins the broad phase, which gathers candidates by their bounds, to the exact tests behind ray
 * casts, sphere queries and trigger contacts. Set adds and removes colliders as they start and
 * stop running. Step moves the rigid bodies first, then compares what each sensor overlaps with
 * what it touched at the last step, and reports the queued contacts once the sensors are done.
 * Cast, InSphere and FindContacts share one result list, so each overwrites what the one before it
 * found.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Clovendale.Engine;

internal enum Contact
{
    Enter,
    Stay,
    Exit,
}

/// <summary>The colliders and bodies of a scene: answers queries and reports trigger contacts.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private readonly Roster<Collider> sensors = new();
    private readonly List<Collider> found = [];
    private readonly List<(Contact Kind, Collider A, Collider B)> contacts = [];
    private World? dynamics;

    public BroadPhase Colliders { get; } = new();

    public List<FlatCollider> FlatColliders { get; } = [];

    public List<RigidBody> Bodies { get; } = [];

    /// <summary>Made on first use: most scenes have nothing that tumbles.</summary>
    public World Dynamics => dynamics ??= new World();

    public void Set(Collider collider, bool present)
    {
        if (present)
        {
            Colliders.Add(collider);
        }
        else
        {
            Colliders.Remove(collider);
            collider.Touching.Clear();
        }
        if (collider.Senses != 0)
            sensors.Set(collider, present);
    }

    public RayHit? Cast(Ray ray, float maxDistance, int layers)
    {
        Colliders.FindAlong(ray, maxDistance, layers, found);
        RayHit? nearest = null;
        foreach (var collider in found)
        {
            // With no hit yet, the comparison with null is false and its negation accepts the
            // first hit. On a tie the earlier, older collider stays.
            if (collider.Cast(ray) is { } hit && hit.Distance <= maxDistance && !(hit.Distance >= nearest?.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>The result is valid until the next query.</summary>
    public List<Collider> InSphere(Vector3 center, float radius, int layers)
    {
        Colliders.FindNear(Bounds.Around(center, new Vector3(2 * radius)), layers, found);
        var sphere = SupportPrimitives.CreateSphere(radius);
        // Goes backwards, so that removing an entry does not shift those still to be checked.
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (!NarrowPhase.Overlap(new PlacedShape(found[i]), sphere, JQuaternion.Identity, center))
                found.RemoveAt(i);
        }
        return found;
    }

    public void Step()
    {
        StepBodies();
        sensors.Tidy();
        foreach (var sensor in sensors)
            FindContacts(sensor);
        // Scripts run only now, with the searches over, because a query made by a script would
        // refill the list that a search is using.
        foreach (var (kind, a, b) in contacts)
        {
            Report(kind, a, b);
            Report(kind, b, a);
        }
        contacts.Clear();
    }

    public void Dispose() => dynamics?.Dispose();

    private static void Report(Contact kind, Collider receiver, Collider other)
    {
        var components = receiver.Node.Components;
        // Both sides are checked again before each script, since an earlier one may have disabled
        // either; the contact then goes no further.
        for (var i = 0; i < components.Count && receiver.IsRunning && other.IsRunning; i++)
        {
            if (components[i] is Script script)
                Faults.Guard((script, kind, other), static call => call.script.Touch(call.kind, call.other));
        }
    }

    private static bool Triggers(Collider sensor, Collider other)
    {
        // When both look for each other, the older one speaks for the pair.
        var otherReports = (other.Senses & sensor.Layer) != 0 && other.Order <= sensor.Order;
        // If colliders of order 3 and 5 sense each other, the pair is dropped here when 5 is the
        // sensor and kept when 3 is, so it is reported once.
        return !otherReports && other.Node != sensor.Node && (sensor.IsTrigger || other.IsTrigger)
            && NarrowPhase.Overlap(new PlacedShape(sensor), new PlacedShape(other), JQuaternion.Identity, JVector.Zero);
    }

    private void FindContacts(Collider sensor)
    {
        Colliders.FindNear(sensor.Bounds, sensor.Senses, found);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (!Triggers(sensor, found[i]))
                found.RemoveAt(i);
        }

        foreach (var other in sensor.Touching)
        {
            if (!found.Contains(other))
                contacts.Add((Contact.Exit, sensor, other));
        }
        foreach (var other in found)
            contacts.Add((sensor.Touching.Contains(other) ? Contact.Stay : Contact.Enter, sensor, other));
        // Copied rather than kept by reference, because the next search refills found.
        sensor.Touching.Clear();
        sensor.Touching.AddRange(found);
    }

    private void StepBodies()
    {
        if (Bodies.Count == 0)
            return;
        Bodies.ForEach(static body => body.BeforeStep());
        Dynamics.Step(Clock.PhysicsStep, multiThread: false);
        Bodies.ForEach(static body => body.AfterStep());
    }
}
