/*
 * Three flags, one for each leg of the walk, decide what OnUpdate does in a frame. The first leg
 * starts by itself; the others wait until MoveToSecondPoint or MoveToThirdPoint is called. On
 * arrival a leg clears its flag, tells its callback, and sets the next pose or, at the last stop,
 * hands the cow to RandomMovement.
 */
namespace Clovendale.Game;

/// <summary>A cow that acts for the camera: it walks up and waits, goes to the trough, backs away and wanders off.</summary>
public sealed class NewVideoCowScript : Script
{
    public const string Walk = "Walk";
    public const string Rest = "Rest";
    public const string EatDrink = "Eat_Drink";

    private const float ArrivalDistance = 0.1f;

    private bool FirstStopCheck = true;
    private bool SecondStopCheck;
    private bool ThirdStopCheck;

    public required Animator Anim { get; init; }

    public required BoxCollider MoveCollider { get; init; }

    public required RandomMovementScript RandomMovement { get; init; }

    public required Node TutorialHand { get; init; }

    public float FirstMoveSpeed { get; init; } = 2;

    public float SecondMoveSpeed { get; init; } = 3;

    public float ThirdMoveSpeed { get; init; } = 2;

    public required Node CowFirstStopPoint { get; init; }

    public required Node SecondStopPoint { get; init; }

    public required Node ThirdStopPoint { get; init; }

    public Action? ReachOnFirstStopPoint { get; set; }

    public Action? ReachOnSecondStopPoint { get; set; }

    public Action? ReachOnThirdStopPoint { get; set; }

    public void MoveToSecondPoint()
    {
        TutorialHand.Active = true;
        Anim.Play(Walk);
        SecondStopCheck = true;
    }

    public void MoveToThirdPoint()
    {
        Anim.Play(Walk);
        ThirdStopCheck = true;
    }

    protected override void OnStart() => Anim.Play(Walk);

    protected override void OnUpdate()
    {
        // The flag must be tested first, because Reaches also moves the cow.
        if (FirstStopCheck && Reaches(CowFirstStopPoint, FirstMoveSpeed, turning: true))
        {
            FirstStopCheck = false;
            ReachOnFirstStopPoint?.Invoke();
            Anim.Play(Rest);
        }

        if (SecondStopCheck && Reaches(SecondStopPoint, SecondMoveSpeed, turning: true))
        {
            // Cleared at once, so that the arrival is handled a single time.
            SecondStopCheck = false;
            // The callback runs before the cow is set exactly on the stop and turned as the stop
            // is, which closes the last gap of up to 0.1.
            ReachOnSecondStopPoint?.Invoke();
            (Node.Position, Node.Rotation) = (SecondStopPoint.Position, SecondStopPoint.Rotation);
            TutorialHand.Active = false;
            Anim.Play(EatDrink);
        }

        // The cow does not turn on this leg, so it keeps facing the trough as it backs away.
        if (ThirdStopCheck && Reaches(ThirdStopPoint, ThirdMoveSpeed, turning: false))
        {
            ThirdStopCheck = false;
            ReachOnThirdStopPoint?.Invoke();
            RandomMovement.Enabled = true;
            RandomMovement.SetData(MoveCollider);
        }
    }

    /// <summary>
    /// Takes this frame's step towards the point and tells whether the cow is now within
    /// ArrivalDistance. Scaling by the frame time keeps the speed the same at any frame rate.
    /// </summary>
    private bool Reaches(Node point, float speed, bool turning)
    {
        Node.Position = Node.Position.MoveTowards(point.Position, speed * Clock.DeltaTime);
        if (turning)
            Node.LookAt(point.Position);
        return Vector3.Distance(Node.Position, point.Position) < ArrivalDistance;
    }
}
