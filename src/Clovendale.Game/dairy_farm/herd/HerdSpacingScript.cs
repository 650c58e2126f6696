namespace Clovendale.Game;

/// <summary>
/// Keeps cows from walking through each other. On a lane, of two that are too close the one behind slows down and the
/// one ahead hurries; in a meadow both step aside. None ever stops, so no crowd can lock itself.
/// </summary>
public sealed class HerdSpacingScript : Script
{
    private const float SecondsBetweenLooks = 0.1f;
    private const float CowLength = 3;
    private const float CowWidth = 1.2f;

    /// <summary>The most by which a cow on a lane changes its pace.</summary>
    private const float MostHurry = 0.4f;

    /// <summary>The most that stepping aside adds to a wandering cow's speed, as a share of it.</summary>
    private const float MostSidestep = 0.7f;

    /// <summary>The cosine of the angle within which two cows count as going the same way.</summary>
    private const float SameWay = 0.5f;

    private readonly List<(MovementControllerScript Cow, Vector3 Place, Vector3 Heading)> walking = [];
    private readonly List<(RandomMovementScript Mover, Vector3 Place, Vector3 Sidestep)> wandering = [];

    public required CowManagerScript Herd { get; init; }

    protected override void OnStart() => StartRoutine(KeepLooking());

    protected override void OnUpdate()
    {
        foreach (var (mover, _, sidestep) in wandering)
        {
            if (sidestep == Vector3.Zero || !mover.IsRunning)
                continue;
            var place = mover.Node.Position + (sidestep * mover.MoveSpeed * Clock.DeltaTime);
            var meadow = mover.ColliderforRandomPosition!.Bounds;
            if (meadow.Contains(place.WithY(meadow.Min.Y)))
                mover.Node.Position = place;
        }
    }

    private IEnumerable<Wait> KeepLooking()
    {
        while (true)
        {
            walking.Clear();
            wandering.Clear();
            foreach (var cow in Herd.AllCowStore)
            {
                cow.Pace = 1;
                if (cow.RandomMovement.Enabled)
                    wandering.Add((cow.RandomMovement, cow.Node.Position, default));
                else if (cow.WayPointMovement is { Enabled: true, MoveCheck: true, RotateCheck: true })
                    walking.Add((cow, cow.Node.Position, cow.Node.Forward));
            }
            foreach (var (cow, place, heading) in walking)
                cow.Pace = 1 + Hurry(cow, place, heading);
            for (var i = 0; i < wandering.Count; i++)
                wandering[i] = wandering[i] with { Sidestep = Sidestep(wandering[i].Place) };
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    private float Hurry(MovementControllerScript cow, Vector3 place, Vector3 heading)
    {
        var hurry = 0f;
        foreach (var other in walking)
        {
            var away = place - other.Place;
            var isNear = other.Cow != cow && away.LengthSquared() < CowLength * CowLength;
            if (!isNear || Vector3.Dot(heading, other.Heading) < SameWay)
                continue;
            var way = (heading + other.Heading).Normalized();
            var lead = Vector3.Dot(away, way);
            if ((away - (way * lead)).Length() < CowWidth)
                hurry += MathF.CopySign(1 - (MathF.Abs(lead) / CowLength), lead);
        }
        return Math.Clamp(hurry, -MostHurry, MostHurry);
    }

    private Vector3 Sidestep(Vector3 place)
    {
        var push = Vector3.Zero;
        foreach (var other in wandering)
        {
            var away = place - other.Place;
            if (away.LengthSquared() < CowLength * CowLength)
                push += away.WithY(0).Normalized() * (CowLength - away.Length());
        }
        return Vector3.Zero.MoveTowards(push, MostSidestep);
    }
}
