/*
 * Builds the steamboat and the balloon once each, when the class is first used, with no world
 * look. The boat is stacked from slabs cut to one Hull outline at several scales, with the cabins,
 * funnel, paddle wheels and bunting added on top. The balloon's envelope is put together from
 * stripes that Gore makes corner by corner, with the basket and its load below.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The steamboat and the balloon that bring offers.</summary>
public static class OfferCraft
{
    /// <summary>Where the steamboat's smoke comes out.</summary>
    public static readonly Vector3 Funnel = new(0, 5.9f, -0.9f);

    /// <summary>
    /// Reads Funnel while it is being initialised, and static initialisers run from top to bottom,
    /// so Funnel has to stay above it.
    /// </summary>
    public static Mesh Steamboat { get; } = MeshBuilder.Build(m =>
    {
        // Each slab starts where the one below ends: -0.2 + 0.6 = 0.4, then 0.4 + 0.75 = 1.15. The
        // deck at 1.43 clears the last top at 1.41, so the two faces don't coincide.
        m.Slab(new(0, -0.2f, 0), 0.6f, Charcoal, Hull(0.9f));
        m.Slab(new(0, 0.4f, 0), 0.75f, Red, Hull(0.97f));
        m.Slab(new(0, 1.15f, 0), 0.26f, Milk, Hull(1.03f));
        m.Patch(new(0, 1.43f, 0), Color.Hex(0xE0B070), Hull(0.88f));

        m.Box(new(0, 2.1f, -0.7f), new(2.4f, 1.5f, 4.8f), Milk, 0.2f);
        m.Box(new(0, 2.92f, -0.7f), new(2.9f, 0.26f, 5.4f), Teal, 0.12f);
        m.Box(new(0, 3.55f, 0.9f), new(1.8f, 1.1f, 1.4f), Milk, 0.16f);
        m.Box(new(0, 4.16f, 0.9f), new(2.2f, 0.24f, 1.8f), Red, 0.11f);
        m.Pane(new(0, 3.62f, 1.61f), 1.3f, 0.55f, Glass);
        m.Door(new(0, 1.43f, 1.7f), 0.7f, 1.05f, Teal, Cream);

        var stack = Funnel.WithY(3);
        m.Lathe(stack, Gold, 10, (0.62f, 0), (0.55f, 1.7f));
        m.Lathe(stack, Red, 10, (0.58f, 1.7f), (0.56f, 2.2f));
        m.Lathe(stack, Charcoal, 10, (0.56f, 2.2f), (0.68f, 2.6f), (0, 2.5f));
        m.Mirrored(_ =>
        {
            m.Plank(new(0.9f, 3.62f, 0.9f), new(0.04f, 0.55f, 0.85f), Glass);
            m.Repeat(4, new(0, 0, 1.05f), _ => m.Wheel(new(1.2f, 2.25f, -0.7f), 0.34f, 0.1f, Gold, Glass, sides: 8));
            m.Wheel(new(1.9f, 0.75f, -1.2f), 1.15f, 0.5f, Milk, Red, sides: 12);
        });

        var (bow, stern) = (new Vector3(0, 3.4f, 4.2f), new Vector3(0, 3.8f, -3.9f));
        m.Rod(bow.WithY(1.4f), bow, 0.08f, Milk, sides: 4);
        m.Rod(stern.WithY(1.4f), stern, 0.08f, Milk, sides: 4);
        YardProps.Bunting(m, bow, stack.WithY(5.4f), Red, Gold, Blue);
        YardProps.Bunting(m, stack.WithY(5.4f), stern, Blue, Red, Gold);
    });

    public static Mesh Balloon { get; } = MeshBuilder.Build(
        m =>
        {
            const int Gores = 12;
            (float Radius, float Y)[] profile =
                [(0.7f, 3), (1.7f, 4), (2.7f, 5.3f), (3, 6.5f), (2.6f, 7.8f), (1.5f, 8.7f), (0, 9)];
            // Twelve stripes, each 15 degrees to either side of its middle, close the circle. The
            // count has to stay even, or two stripes of one colour would meet.
            m.Around(Gores, gore => Gore(m, profile, MathF.PI / Gores, gore % 2 == 0 ? Red : Milk));
            m.Lathe(default, Gold, Gores, (0.7f, 2.75f), (0.9f, 3.15f));
            m.Box(new(0, 0.55f, 0), new(1.9f, 1.1f, 1.9f), Color.Hex(0xC08A52), 0.2f);
            m.Box(new(0, 1.1f, 0), new(2.1f, 0.24f, 2.1f), Cream, 0.1f);
            m.Box(new(0, 1.5f, 0), new(1.3f, 0.7f, 1), Gold, 0.15f);
            m.Around(4, _ =>
            {
                m.Rod(new(0.9f, 1.1f, 0.9f), new(0.55f, 3, 0.55f), 0.05f, Bark, sides: 3);
                m.Box(new(0, 0.5f, 1.25f), new(1.2f, 0.75f, 0.7f), Gold, 0.14f);
                m.Repeat(2, new(0.6f, 0, 0), _ => m.Plank(new(0, 0.5f, 1.25f), new(0.09f, 0.79f, 0.74f), Bark));
            });
        },
        shadeHeight: 0);

    /// <summary>
    /// Runs from the bow down one side and up the other, with the bow given once because it lies on
    /// the centre line. Points are scaled about the origin, so bands of different scale stay
    /// nested.
    /// </summary>
    private static Vector2[] Hull(float scale) =>
    [
        .. ((Vector2[])[new(0, 5.2f), new(1, 4.2f), new(1.7f, 2.4f), new(1.8f, -3), new(1.2f, -4.4f)])
            .Concat([new(-1.2f, -4.4f), new(-1.8f, -3), new(-1.7f, 2.4f), new(-1, 4.2f)])
            .Select(point => point * scale),
    ];

    /// <summary>One stripe of the envelope, from its mouth to its crown.</summary>
    private static void Gore(MeshBuilder m, (float Radius, float Y)[] profile, float halfAngle, Color color)
    {
        // Seven profile points give six quads. The crown's radius is 0, so the last quad closes to
        // a triangle.
        for (var ring = 1; ring < profile.Length; ring++)
            m.Quad(At(ring - 1, -1), At(ring - 1, 1), At(ring, 1), At(ring, -1));

        int At(int ring, float side)
        {
            var (x, z) = MathF.SinCos(side * halfAngle);
            var point = new Vector3(x * profile[ring].Radius, profile[ring].Y, z * profile[ring].Radius);
            // The second argument points from (0, 6, 0) to the corner, so it is outward and comes
            // out the same where rings or neighbouring stripes meet.
            return m.Corner(point, point - new Vector3(0, 6, 0), color);
        }
    }
}
