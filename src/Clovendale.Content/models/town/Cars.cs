/*
 * Builds five low-detail car meshes when the type is initialised and shares them through All. Car
 * models the common parts with the ground at y 0 and the front towards +Z, then hands the same
 * builder to the extras of that car before making the mesh. Extras run outside the cabin's frame,
 * in the frame of the whole car, so a load that belongs on a cabin has to repeat its cabinMiddle
 * by hand.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The town's cars: a runabout, a taxi, a pickup, a camper and an estate with luggage.</summary>
public static class Cars
{
    public const float Length = 3.9f;

    private const float Width = 1.95f;
    private const float Waist = 1.25f;

    /// <summary>
    /// Has to stay above All, because static initialisers run from top to bottom and All builds its
    /// cars with this colour.
    /// </summary>
    private static readonly Color Window = Color.Hex(0x7CC4EA);

    public static IReadOnlyList<Mesh> All { get; } =
    [
        Car(Red, Milk, cabinMiddle: -0.3f, cabinLength: 2.2f, _ => { }),
        Car(Gold, Gold, cabinMiddle: -0.15f, cabinLength: 2, m =>
        {
            m.Plank(new(0, 2.36f, -0.15f), new(0.9f, 0.3f, 0.36f), Milk);
            m.Repeat(
                5,
                new(0, 0, 0.5f),
                i => m.Plank(new(0, 1 + (i % 2 * 0.08f), 0), new(Width + 0.02f, 0.14f, 0.26f), Charcoal));
        }),
        Car(Green, Green, cabinMiddle: 0.35f, cabinLength: 1.5f, m =>
        {
            // The cabin's foot ends at 0.35 - 0.75 = -0.4 and this bed runs from -1.75 to -0.45,
            // so a longer cabin would cover it.
            m.Plank(new(0, Waist, -1.1f), new(1.5f, 0.06f, 1.3f), Bark);
            m.Drum(new(0.36f, Waist, -0.9f), 0.36f, 0.7f, Steel, sides: 6, bevel: 0);
            m.Plank(new(-0.35f, Waist + 0.25f, -1.3f), new(0.7f, 0.5f, 0.75f), Orange);
        }),
        Car(Teal, Milk, cabinMiddle: -0.25f, cabinLength: 3.2f, m =>
        {
            m.Plank(new(0, 1.7f, -0.25f), new(Width - 0.16f, 0.8f, 0.2f), Milk);
            m.Blob(new(0.2f, 2.3f, -0.25f), new(1.1f, 0.24f, 3.6f), Orange, sides: 6);
        }),
        Car(Violet, Violet, cabinMiddle: -0.5f, cabinLength: 2.7f, m =>
        {
            m.Box(new(0, 2.42f, -0.6f), new(1.15f, 0.45f, 1.4f), Soil.Lighter(0.2f));
            m.Plank(new(0, 2.43f, -0.6f), new(1.19f, 0.48f, 0.18f), Cream);
        }),
    ];

    private static Mesh Car(Color paint, Color roof, float cabinMiddle, float cabinLength, Action<MeshBuilder> extras)
    {
        var m = new MeshBuilder();
        // Spans 0.35 to 1.25 in height, so its top is Waist, where the windows begin.
        m.Box(new(0, 0.8f, 0), new(Width, 0.9f, Length), paint, 0.3f);
        using (m.At(new(0, 0, cabinMiddle)))
        {
            var (foot, top) = (cabinLength / 2, (cabinLength / 2) - 0.25f);
            // The profile is drawn in x and y, and the quarter turn lays its x along the length of
            // the car.
            using (m.At(default, yaw: 90))
                m.Extrude(default, Width - 0.3f, Window, new(-foot, Waist), new(foot, Waist), new(top, 2), new(-top, 2));
            m.Box(new(0, 2.08f, 0), new(Width - 0.14f, 0.28f, (2 * top) + 0.2f), roof, 0.13f);
            m.Mirrored(_ => m.Repeat(2, default, end =>
            {
                // Turns end 0 and 1 into -1 and 1, for the rear and front posts; Mirrored adds the
                // pair on the other side.
                var way = (2 * end) - 1;
                m.Beam(new(0.79f, Waist - 0.05f, way * foot), new(0.79f, 2, way * top), 0.16f, 0.18f, roof);
            }));
        }

        m.Repeat(2, new(0, 0, Length), _ => m.Plank(new(0, 0.52f, 0), new(Width - 0.2f, 0.24f, 0.24f), Steel));
        m.Mirrored(_ =>
        {
            m.Eye(new(0.52f, 0.92f, (Length / 2) - 0.04f), 0.2f, Color.Hex(0xFFF3B8), glint: false);
            m.Eye(new(0.56f, 0.9f, (-Length / 2) + 0.03f), 0.14f, Red.Darker(0.2f), yaw: 180, glint: false);
            m.Repeat(2, new(0, 0, 2.3f), _ =>
            {
                // The roll points the drum's upright axis outwards, so the tyre runs from x 0.68
                // to 1.06, just past the body's half width of 0.975.
                using var axle = m.At(new(0.68f, 0.46f, 0), roll: -90);
                m.Drum(default, 0.48f, 0.38f, Charcoal, sides: 8, bevel: 0);
                m.Cone(new(0, 0.38f, 0), 0.27f, 0.07f, Milk, sides: 6);
            });
        });
        extras(m);
        return m.ToMesh();
    }
}
