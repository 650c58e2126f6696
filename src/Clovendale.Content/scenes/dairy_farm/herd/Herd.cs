namespace Clovendale.Content;

/// <summary>The animals of the dairy farm. Whatever shows one takes it from here.</summary>
public static class Herd
{
    /// <summary>The size at which they live on the farm, which lets three stand side by side at a stand.</summary>
    private const float Scale = 0.88f;

    /// <summary>The three levels of a world's herd animal.</summary>
    public static IReadOnlyList<Rig> Animal(int world) => WorldLook.All[world].Land switch
    {
        Land.Meadow => Cow.Levels,
        Land.Highland => Goat.Levels,
        Land.Oasis => Camel.Levels,
        _ => Yak.Levels,
    };

    public static CowManagerScriptable Settings(int world) => new()
    {
        Cow = () => Build(Animal(world)),
        CowMoveSpeed = DairyData.Read().CowSpeed,
    };

    private static MovementControllerScript Build(IReadOnlyList<Rig> levels)
    {
        Figure[] bodies =
            [.. levels.Select(rig => new Figure(rig) { Active = false, LocalScale = new Vector3(Scale) }.PopsIn())];
        var cow = new Node("Cow") { Children = bodies };
        cow.Attach(new RoundCollider { Radius = 0.5f, Layer = Layers.Cow, IsTrigger = true });
        var moves = cow.Attach(new AnimationScript { Anim = bodies[0].Animator });
        return cow.Attach(new MovementControllerScript
        {
            Bodies = bodies,
            WanderingPace = 0.45f,
            Anim = moves,
            RandomMovement = cow.Attach(new RandomMovementScript { Anim = moves }),
            WayPointMovement = cow.Attach(new WaypointMovementScript { Anim = moves }),
        });
    }
}
