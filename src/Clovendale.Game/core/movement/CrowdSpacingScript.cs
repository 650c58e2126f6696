namespace Clovendale.Game;

/// <summary>
/// Keeps people from standing inside each other. Those who walk are nudged more slowly than they go, so they always
/// arrive; those who stand give way only to others who stand, and only a step from their spot.
/// </summary>
public sealed class CrowdSpacingScript : Script
{
    private const float Room = 1.7f;

    private const float SecondsBetweenLooks = 0.1f;

    /// <summary>The fastest nudge, as a share of a walker's speed.</summary>
    private const float MostNudge = 0.45f;

    private const float ShuffleSpeed = 2;
    private const float MostShuffle = 1.2f;

    private readonly List<Person> people = [];
    private readonly List<(Person Who, Vector3 Place, Vector3 Nudge)> present = [];

    /// <param name="mover">What walks the person.</param>
    /// <param name="leeway">How far from the path they may stray. By default they fit through doors and clear fences.</param>
    public WaypointMovementScript Join(WaypointMovementScript mover, float leeway = 0.6f)
    {
        people.Add(new Person(mover, leeway));
        return mover;
    }

    protected override void OnStart() => StartRoutine(KeepLooking());

    protected override void OnUpdate()
    {
        foreach (var ((mover, leeway), _, nudge) in present)
        {
            if (nudge == Vector3.Zero || !mover.IsRunning)
                continue;
            var speed = mover.MoveCheck ? mover.MoveSpeed * MostNudge : ShuffleSpeed;
            var place = mover.Node.Position + (nudge * speed * Clock.DeltaTime);
            if (mover.MoveCheck ? OffThePath(mover, place) < leeway : Vector3.Distance(place, mover.NextPos) < MostShuffle)
                mover.Node.Position = place;
        }
    }

    private static float OffThePath(WaypointMovementScript mover, Vector3 place)
    {
        var leg = (mover.NextPos - mover.LastPos).Normalized();
        return Vector3.Cross(leg, mover.NextPos - place).Length();
    }

    private IEnumerable<Wait> KeepLooking()
    {
        while (true)
        {
            people.RemoveAll(person => person.Mover.Node.IsDestroyed);
            present.Clear();
            foreach (var person in people)
            {
                if (person.Mover.IsRunning)
                    present.Add((person, person.Mover.Node.Position, default));
            }
            for (var i = 0; i < present.Count; i++)
                present[i] = present[i] with { Nudge = Nudge(i) };
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    private Vector3 Nudge(int index)
    {
        var ((mover, _), place, _) = present[index];
        var push = Vector3.Zero;
        for (var i = 0; i < present.Count; i++)
        {
            var away = (place - present[i].Place).WithY(0);
            if (i == index || away.LengthSquared() >= Room * Room || (present[i].Who.Mover.MoveCheck && !mover.MoveCheck))
                continue;

            // The slant parts two who are on the very same spot or line.
            var slant = new Vector3(MathF.Sin(i + index), 0, MathF.Cos(i + index)) * MathF.CopySign(0.2f, i - index);
            push += (away + slant).Normalized() * (Room - away.Length());
        }
        return Vector3.Zero.MoveTowards(2 * push, 1);
    }

    private readonly record struct Person(WaypointMovementScript Mover, float Leeway);
}
