namespace Clovendale.Game;

/// <summary>
/// Keeps people from standing inside each other. Those who walk are nudged more slowly than they go, so they always
/// arrive; those who stand give way only to others who stand, and only a step from their spot.
/// </summary>
public sealed class CrowdSpacingScript : Script
{
    private const float Room = 1.6f;

    private const float SecondsBetweenLooks = 0.1f;

    /// <summary>The fastest nudge, as a share of a walker's speed.</summary>
    private const float MostNudge = 0.45f;

    private const float MostAside = 0.6f;
    private const float ShuffleSpeed = 2;
    private const float MostShuffle = 1.2f;

    private readonly List<WaypointMovementScript> people = [];
    private readonly List<(WaypointMovementScript Mover, Vector3 Place, Vector3 Nudge)> present = [];

    public WaypointMovementScript Join(WaypointMovementScript mover)
    {
        people.Add(mover);
        return mover;
    }

    protected override void OnStart() => StartRoutine(KeepLooking());

    protected override void OnUpdate()
    {
        foreach (var (mover, _, nudge) in present)
        {
            if (nudge == Vector3.Zero || !mover.IsRunning)
                continue;
            var speed = mover.MoveCheck ? mover.MoveSpeed * MostNudge : ShuffleSpeed;
            var place = mover.Node.Position + (nudge * speed * Clock.DeltaTime);
            if (mover.MoveCheck ? KeepsToTheWay(mover, place) : Vector3.Distance(place, mover.NextPos) < MostShuffle)
                mover.Node.Position = place;
        }
    }

    /// <summary>A walker stays close enough to the path to fit through doors and clear fences.</summary>
    private static bool KeepsToTheWay(WaypointMovementScript mover, Vector3 place)
    {
        var leg = (mover.NextPos - mover.LastPos).Normalized();
        return Vector3.Cross(leg, mover.NextPos - place).Length() < MostAside;
    }

    private IEnumerable<Wait> KeepLooking()
    {
        while (true)
        {
            people.RemoveAll(mover => mover.Node.IsDestroyed);
            present.Clear();
            foreach (var mover in people)
            {
                if (mover.IsRunning)
                    present.Add((mover, mover.Node.Position, default));
            }
            for (var i = 0; i < present.Count; i++)
                present[i] = present[i] with { Nudge = Nudge(i) };
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    private Vector3 Nudge(int index)
    {
        var (mover, place, _) = present[index];
        var push = Vector3.Zero;
        for (var i = 0; i < present.Count; i++)
        {
            var away = (place - present[i].Place).WithY(0);
            if (i == index || away.LengthSquared() >= Room * Room || (present[i].Mover.MoveCheck && !mover.MoveCheck))
                continue;

            // The slant parts two who are on the very same spot or line.
            var slant = new Vector3(MathF.Sin(i + index), 0, MathF.Cos(i + index)) * MathF.CopySign(0.2f, i - index);
            push += (away + slant).Normalized() * (Room - away.Length());
        }
        return Vector3.Zero.MoveTowards(2 * push, 1);
    }
}
