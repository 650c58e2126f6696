namespace Clovendale.Game;

/// <summary>
/// Lets cows on the lanes walk nose to tail instead of through each other: of two that are too close, the one
/// behind slows down and the one ahead hurries. On the whole the herd keeps its speed, so no lane jams.
/// </summary>
public sealed class HerdSpacingScript : Script
{
    private const float SecondsBetweenLooks = 0.1f;
    private const float CowLength = 3;
    private const float CowWidth = 1.2f;
    private const float MostChange = 0.4f;

    /// <summary>The cosine of the angle within which two cows count as going the same way.</summary>
    private const float SameWay = 0.5f;

    private readonly List<(MovementControllerScript Cow, Vector3 Place, Vector3 Heading)> walking = [];

    public required CowManagerScript Herd { get; init; }

    protected override void OnStart() => StartRoutine(KeepApart());

    private IEnumerable<Wait> KeepApart()
    {
        while (true)
        {
            walking.Clear();
            foreach (var cow in Herd.AllCowStore)
            {
                cow.Pace = 1;
                if (cow.WayPointMovement is { Enabled: true, MoveCheck: true, RotateCheck: true })
                    walking.Add((cow, cow.Node.Position, cow.Node.Forward));
            }
            for (var i = 0; i < walking.Count; i++)
            {
                for (var j = 0; j < i; j++)
                    PushApart(i, j);
            }
            foreach (var (cow, _, _) in walking)
                cow.Pace = Math.Clamp(cow.Pace, 1 - MostChange, 1 + MostChange);
            yield return Wait.Seconds(SecondsBetweenLooks);
        }
    }

    private void PushApart(int first, int second)
    {
        var (a, b) = (walking[first], walking[second]);
        var between = b.Place - a.Place;
        if (between.LengthSquared() > CowLength * CowLength || Vector3.Dot(a.Heading, b.Heading) < SameWay)
            return;
        var way = (a.Heading + b.Heading).Normalized();
        var lead = Vector3.Dot(between, way);
        if ((between - (way * lead)).Length() > CowWidth)
            return;
        var push = MathF.CopySign(1 - (MathF.Abs(lead) / CowLength), lead);
        a.Cow.Pace -= push;
        b.Cow.Pace += push;
    }
}
