namespace Clovendale.Lab;

/// <summary>The set of the film in which a cheese rises onto the screen and the viewer turns it round with a finger.</summary>
internal static class ProductFilm
{
    private const string ProductTag = "Product";
    private const float Scale = 4;
    private const float Rise = 6;

    /// <summary>A clear patch of lawn on the bank of the river.</summary>
    private static readonly Vector3 Place = new(6, 0, 5);

    public static void Dress(FilmSet set)
    {
        set.Frame(Place + new Vector3(0, Scale / 2, 0), 3.6f);
        var turntable = set.Props.Add(new Node("Turntable") { LocalPosition = Place });
        turntable.Add(new Model(ProductShapes.Build(PackingMachineType.Cheese, fine: true))
        {
            Tag = ProductTag,
            LocalScale = new Vector3(Scale),
            Components = [new BoxCollider { Center = new Vector3(0, 0.5f, 0), Size = Vector3.One }],
        });
        turntable.Attach(new MoveToOriginScript
        {
            MoveObject = turntable,
            StartPosition = Place - new Vector3(0, Rise, 0),
            EndPosition = Place,
            StartDelay = 0.5f,
            AnimationEaseTtpe = Ease.OutBack,
            LocalCheck = false,
        });
        set.Props.Attach(new CameraMovement { cam = set.Camera, target = turntable });
    }
}
