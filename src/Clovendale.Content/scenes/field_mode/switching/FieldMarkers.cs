namespace Clovendale.Content;

/// <summary>What points the way in the field: the farmer's arrow, the marks it points at, and the signs.</summary>
public static class FieldMarkers
{
    /// <summary>Above the grass. The arrow and its targets share it, which keeps the arrow level.</summary>
    private const float Height = 1.5f;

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

    public static Node Target(Vector3 place) => new("Target")
    {
        Active = false,
        LocalPosition = place.WithY(Height),
        Children =
        [
            new Model(Ring) { CastsShadow = false, LocalPosition = new Vector3(0, 0.2f - Height, 0) },
            new Model(Pointer)
            {
                LocalEuler = new Vector3(55, FarmMap.CameraYaw + 180, 0),
                LocalScale = new Vector3(1.4f),
                Components = [new Bobbing(new(0, 1.2f, 0), Vector3.UnitY * 0.4f)],
            },
        ],
    };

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
