namespace Clovendale.Content;

/// <summary>What points the way in the field: the farmer's arrow, the marks it points at, and the signs.</summary>
public static class FieldMarkers
{
    /// <summary>Above the grass. The arrow and its targets share it, which keeps the arrow level.</summary>
    private const float Height = 1.5f;

    /// <summary>Units a second, so that the arrow over a target rises and falls about once a second.</summary>
    private const float ArrowBounceSpeed = 1.8f;

    /// <summary>Turns the pointer, which lies flat and points ahead, to stand up and point down.</summary>
    private static readonly Vector3 Downwards = new(90, 0, 0);

    private static readonly Mesh Pointer = MeshBuilder.Build(
        m =>
        {
            Vector2[] outline = FieldBuildings.Arrow;
            m.Slab(new(0, -0.14f, 0), 0.28f, Paints.Orange, outline);
            m.Slab(
                new(0, -0.08f, -0.02f),
                0.16f,
                Paints.Milk,
                [.. outline.Select(point => (point * 1.2f) + new Vector2(MathF.Sign(point.X) * 0.07f, 0))]);
        },
        shadeHeight: 0);

    private static readonly Mesh Ring =
        MeshBuilder.Build(m => m.Lathe(default, Paints.Milk, 20, (2.5f, 0), (2.4f, 0.14f), (2.15f, 0.14f)), 0);

    public static Node Arrow() => new("HintArrow")
    {
        Active = false,
        LocalPosition = new Vector3(0, Height, 0),
        Components = [new ArrowLookAtTargetScript()],
        Children = [new Model(Pointer)
        {
            CastsShadow = false,
            Components = [new Bobbing(new(0, 0, 3.4f), Vector3.UnitZ * 0.3f)],
        }],
    };

    /// <summary>A ring on the ground with an arrow bouncing over it, for a place the lesson sends the farmer to.</summary>
    public static Node Target(Vector3 place)
    {
        var top = new Node("Top") { LocalPosition = new Vector3(0, 1.6f, 0) };
        var bottom = new Node("Bottom") { LocalPosition = new Vector3(0, 0.8f, 0) };
        // The arrow is held up to the camera, and points down at the ring in any view.
        var arrow = new Node("Arrow")
        {
            LocalPosition = bottom.LocalPosition,
            Components = [new LookAtCameraScript()],
            Children = [new Model(Pointer) { LocalEuler = Downwards, LocalScale = new Vector3(1.4f) }],
        };
        arrow.Attach(new MoveUpDownScript
        {
            WaypointScript = arrow.Attach(new WaypointMovementScript { RotateCheck = false }),
            MoveUpPoints = [top],
            MoveDownPoints = [bottom],
            MoveSpeed = ArrowBounceSpeed,
        });
        return new Node("Target")
        {
            Active = false,
            LocalPosition = place.WithY(Height),
            Children =
            [
                new Model(Ring) { CastsShadow = false, LocalPosition = new Vector3(0, 0.2f - Height, 0) },
                top,
                bottom,
                arrow,
            ],
        };
    }

    /// <summary>A small plaque that is read from the field and kept out of the farm's view.</summary>
    public static Node Sign(Vector3 place, params Widget[] content)
    {
        var plaque = Plots.Banner(default, content);
        plaque.LocalScale = new Vector3(0.8f);
        return new Node("Sign") { LocalPosition = place, Children = [plaque], Components = [new OnlyInField(plaque)] };
    }

    private sealed class Bobbing(Vector3 rest, Vector3 swing) : Script
    {
        protected override void OnUpdate() =>
            Node.LocalPosition = rest + (swing * (float)Math.Sin(Clock.UnscaledTime * 7));
    }

    /// <summary>Shows a sign in the field alone. Where the HUD lies over it, the HUD's own watch fades it.</summary>
    private sealed class OnlyInField(WorldCanvas shown) : Script
    {
        protected override void OnUpdate() => shown.Active = !GameModeSwitchScript.Instance.IdleMode;
    }
}
