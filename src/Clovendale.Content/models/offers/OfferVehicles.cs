/*
 * Builds the vehicles and the lord once, when the class is first used, to be shared from then on.
 * Each vehicle starts with Chassis, which makes the lower body, wheels, lamps and bumpers for a
 * given length and axle, and then adds its own top. The front is towards +Z and the wheels touch y
 * = 0. Side details are drawn for one side inside Mirrored, which repeats them on the other.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The road vehicles that bring offers.</summary>
public static class OfferVehicles
{
    private const float Width = 2.5f;
    /// <summary>
    /// Has to stay above IceCreamVan: static initialisers run in the order they are written, and
    /// the van's reads this colour.
    /// </summary>
    private static readonly Color Strawberry = Color.Hex(0xFF9DB5);

    public static Mesh IceCreamVan { get; } = MeshBuilder.Build(m =>
    {
        Chassis(m, length: 5.6f, Strawberry, axle: 1.7f);
        m.Box(new(0, 2.25f, -0.45f), new(Width - 0.1f, 1.7f, 4.5f), Milk, 0.3f);
        m.Box(new(0, 3.12f, -0.45f), new(Width + 0.1f, 0.28f, 4.7f), Teal, 0.13f);
        m.Pane(new(0, 2.3f, 1.81f), 1.8f, 0.9f, Glass);
        m.Mirrored(_ =>
        {
            SidePane(m, y: 2.3f, z: 1.05f, 0.8f, 0.85f, Glass);
            SidePane(m, y: 2.2f, z: -1.1f, 2.4f, 0.95f, Color.Hex(0x7A5560));
            m.Box(new(1.35f, 1.68f, -1.1f), new(0.5f, 0.14f, 2.7f), Teal, 0.05f);
            // Holds to the end of the lambda, so only the stripes hang at this slope. Five of 0.54
            // make 2.7, the length of the counter below.
            using var awning = m.At(new(1.5f, 2.88f, -1.1f), roll: -24);
            m.Repeat(5, new(0, 0, 0.54f), i => m.Plank(default, new(0.8f, 0.1f, 0.54f), i % 2 == 0 ? Red : Milk));
        });
        // From here on everything is in the tilted space of the cone, so parts of the van's body
        // have to be added before this.
        using var sign = m.At(new(0, 3.1f, -0.9f), pitch: 14);
        m.Lathe(default, Color.Hex(0xEBAE5C), 8, (0.12f, 0), (0.72f, 1.5f), (0, 1.5f));
        m.Blob(new(0, 1.8f, 0), new(1.75f, 1.25f, 1.75f), Strawberry);
        m.Blob(new(0, 2.5f, 0), new(1.3f, 1.05f, 1.3f), Cream);
        m.Ball(new(0, 3.1f, 0), 0.26f, Red, sides: 6);
    });

    public static Mesh Bus { get; } = MeshBuilder.Build(m =>
    {
        Chassis(m, length: 8.4f, Gold, axle: 2.7f);
        m.Box(new(0, 2.25f, -0.1f), new(Width - 0.1f, 1.7f, 8), Milk, 0.3f);
        m.Box(new(0, 3.12f, -0.1f), new(Width, 0.4f, 8.1f), Gold, 0.19f);
        m.Pane(new(0, 2.3f, 3.91f), 1.8f, 0.95f, Glass);
        m.Pane(new(0, 1.05f, 4.21f), 0.8f, 0.4f, Iron);
        m.Mirrored(_ =>
        {
            m.Plank(new(Width / 2, 1.42f, 0), new(0.08f, 0.2f, 7.9f), Red);
            m.Repeat(5, new(0, 0, 1.45f), _ => SidePane(m, y: 2.3f, z: -0.1f, 1.15f, 0.9f, Glass));
            m.Rod(new(0.95f, 3.5f, -3.4f), new(0.95f, 3.5f, 1.2f), 0.07f, Steel, sides: 4);
        });
        Color[] luggage = [Red, Teal, Bark];
        // The count has to match luggage, which i indexes. The bags are 1.5, 1.3 and 1.1 wide and
        // 0.55, 0.8 and 0.55 high, and their undersides sink into the roof, whose top is at 3.32.
        m.Repeat(3, new(0, 0, 1.4f), i =>
        {
            m.Box(new(0, 3.55f, -1.1f), new(1.5f - (0.2f * i), 0.55f + (i % 2 * 0.25f), 1.1f), luggage[i], 0.12f);
            m.Plank(new(0, 3.55f, -1.1f), new(1.54f - (0.2f * i), 0.59f + (i % 2 * 0.25f), 0.16f), Cream);
        });
    });

    public static Mesh MilkLorry { get; } = MeshBuilder.Build(m =>
    {
        Chassis(m, length: 6.4f, Blue, axle: 2.1f);
        m.Box(new(0, 2.1f, 1.7f), new(Width - 0.2f, 1.5f, 1.8f), Blue, 0.28f);
        m.Box(new(0, 2.88f, 1.7f), new(Width - 0.05f, 0.26f, 2), Milk, 0.12f);
        m.Pane(new(0, 2.2f, 2.61f), 1.7f, 0.8f, Glass);
        m.Mirrored(_ =>
        {
            m.Plank(new(1.14f, 2.2f, 1.7f), new(0.06f, 0.75f, 1.1f), Glass);
            m.Plank(new(1.2f, 1.85f, -1.2f), new(0.12f, 0.24f, 3.8f), Milk);
            // Comes after the planks, which are placed in the lorry's own space. Cans of radius
            // 0.5 stand 1.2 apart along the row and 1.1 across, so they don't touch.
            using var row = m.At(new(0.55f, 1.5f, -1.2f));
            m.Repeat(3, new(0, 0, 1.2f), _ =>
            {
                m.Lathe(default, Steel, 7, (0.5f, 0), (0.5f, 0.95f), (0.27f, 1.25f), (0.27f, 1.4f));
                m.Drum(new(0, 1.38f, 0), 0.36f, 0.18f, Red, sides: 7, bevel: 0);
            });
        });
        m.Plank(new(0, 1.85f, -3.1f), new(Width, 0.24f, 0.12f), Milk);
    });

    public static Mesh Limousine { get; } = MeshBuilder.Build(m =>
    {
        Chassis(m, length: 6.8f, Violet, axle: 2.3f);
        m.Box(new(0, 1.5f, 2.1f), new(1.7f, 0.6f, 2.3f), Violet.Lighter(0.12f), 0.25f);
        m.Box(new(0, 1.2f, 3.36f), new(0.9f, 0.95f, 0.2f), Gold, 0.08f);
        m.Ball(new(0, 1.95f, 2.95f), 0.18f, Gold, sides: 5);
        m.Box(new(0, 1.5f, -0.9f), new(2, 0.14f, 3), Red.Darker(0.2f), 0.06f);
        m.Box(new(0, 1.85f, -2.5f), new(2.2f, 0.9f, 0.6f), Cream, 0.22f);
        m.Mirrored(_ => m.Plank(new(Width / 2, 1.3f, 0), new(0.08f, 0.14f, 6.3f), Gold));
        using var screen = m.At(new(0, 1.95f, 0.75f), pitch: -18);
        m.Box(default, new(2.2f, 1, 0.14f), Gold, 0.06f);
        m.Plank(default, new(1.9f, 0.72f, 0.18f), Glass);
    });

    public static Rig Lord { get; } = Person.Build(
        new Outfit(Charcoal, Charcoal)
        {
            Hat = Hat.Top,
            HatColor = Gold,
            Hair = Outfit.Hairs[4],
            OnBody = m => m.Pane(new(0, 1.2f, 0.42f), 0.3f, 0.5f, Milk),
            OnHead = m => m.Mirrored(_ => m.Blob(new(0.18f, -0.16f, 0.56f), new(0.44f, 0.2f, 0.16f), Milk, sides: 4)),
        },
        new AnimationState("Wave", 1.6f, (pose, t) =>
        {
            PersonMoves.Breathe(pose, t);
            // ArmR has to match the name of a joint in the rig that Person builds. The arm is held
            // at 125 degrees, and the wave is added to that.
            pose.Turn("ArmR", roll: 125 + (18 * Pose.Wave(t, 2)));
        }));

    /// <summary>The lower body on its wheels, with lamps and bumpers.</summary>
    private static void Chassis(MeshBuilder m, float length, Color paint, float axle)
    {
        var nose = length / 2;
        m.Box(new(0, 1, 0), new(Width, 1.05f, length), paint, 0.28f);
        // Repeat spreads its copies evenly about the middle, so two copies a length apart land at
        // both ends, and the wheels below, 2 * axle apart, land at ±axle: ±1.7 for the van.
        m.Repeat(2, new(0, 0, length), _ => m.Box(new(0, 0.62f, 0), new(Width + 0.1f, 0.3f, 0.36f), Milk, 0.13f));
        m.Mirrored(_ =>
        {
            m.Repeat(2, new(0, 0, 2 * axle), _ => m.Wheel(new(1.12f, 0.58f, 0), 0.58f, 0.5f, Charcoal, Milk, sides: 9));
            m.Ball(new(0.8f, 1.1f, nose - 0.05f), 0.24f, Gold.Lighter(0.6f), sides: 5);
            m.Plank(new(0.8f, 1.1f, -nose), new(0.36f, 0.22f, 0.08f), Red);
        });
    }

    /// <summary>
    /// Turned by 90 degrees, the pane faces +X. It sits at 1.25 - 0.04 = 1.21, just outside a top
    /// that is Width - 0.1 wide and has its side at 1.2, so a top of another width needs its own
    /// placing.
    /// </summary>
    private static void SidePane(MeshBuilder m, float y, float z, float width, float height, Color color)
    {
        using (m.At(new((Width / 2) - 0.04f, y, z), yaw: 90))
            m.Pane(default, width, height, color);
    }
}
