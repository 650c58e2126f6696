/*
 * Sets up a single cow's walk through the first paddock. Dress frames the pen, builds the cow with
 * three moves, and gives its script three marks to stop at and an inactive pointing hand. Two
 * callbacks then chain the stops: a wait at the first leads to the second, and a longer wait there
 * leads to the third.
 */
namespace Clovendale.Lab;

/// <summary>The set of the film in which one cow walks up the first paddock, has a meal and wanders off.</summary>
internal static class CowFilm
{
    private const float Pause = 1.5f;
    private const float Meal = 4;

    public static void Dress(FilmSet set)
    {
        var pen = FeedYard.Paddocks[0];
        // Its height also serves the cow, the collider and the marks, which keeps the walk level.
        var trough = pen.StandPlace(2).WithY(0.08f);
        var animal = set.Animals[0];
        set.Frame(pen.Center + new Vector3(-3, 0, -1), 7.5f);

        // The moves are copied under the names that the script declares for them.
        AnimationState[] acts =
        [
            FourLeggedMoves.Walk with { Name = NewVideoCowScript.Walk },
            FourLeggedMoves.Idle with { Name = NewVideoCowScript.Rest },
            FourLeggedMoves.Eat with { Name = NewVideoCowScript.EatDrink },
        ];
        var cow = set.Props.Add(new Figure(new Rig(animal.Mesh, animal.Joints, acts)));
        cow.LocalPosition = pen.Along(-7).WithY(trough.Y);
        var hand = new WorldCanvas("Hand") { Active = false, Children = [new PointingHand()] };
        hand.LocalPosition = trough + new Vector3(-1.4f, 0.9f, 0);
        var actor = cow.Attach(new NewVideoCowScript
        {
            Anim = cow.Animator,
            MoveCollider = set.Mark(pen.Center.WithY(trough.Y))
                .Attach(new BoxCollider { Size = new Vector3(7, 0, 8), IsTrigger = true }),
            RandomMovement = cow.Attach(new RandomMovementScript { Enabled = false, MoveSpeed = 1.6f, RotateSpeed = 4 }),
            TutorialHand = set.Props.Add(hand),
            CowFirstStopPoint = set.Mark(trough with { X = pen.Center.X }),
            SecondStopPoint = set.Mark(trough, yaw: -90),
            ThirdStopPoint = set.Mark(trough + new Vector3(3.5f, 0, 0)),
        });
        // Assigned once the script exists, because both callbacks use it.
        actor.ReachOnFirstStopPoint = () => actor.After(Pause, actor.MoveToSecondPoint);
        actor.ReachOnSecondStopPoint = () => actor.After(Meal, actor.MoveToThirdPoint);
    }
}
