/*
 * Models the two pickups and the loose pieces that go with them. Coins, Coin and Sparkle look the
 * same in every world, so each is built once, when the class is first used, and then shared.
 * HonestyBox and GemRock take their colours from a WorldLook and build a new mesh on each call.
 * Coins is laid out in the same space as HonestyBox, so a change to the chest's opening must be
 * matched in the heap.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The honesty box and the diamond rock, each apart from what it fills with.</summary>
public static class PickupModels
{
    private static readonly Color Crystal = Color.Hex(0x2FA8F5);

    /// <summary>A heap of coins, to lie in the box.</summary>
    public static Mesh Coins { get; } = MeshBuilder.Build(
        m =>
        {
            // The mound's top is at 2 and its foot at 0.9, well below the chest's dark inside at
            // 1.58. Its 2.2 by 1.4 fits within that inside, which is 2.3 by 1.5.
            m.Blob(new(0, 1.45f, 0), new(2.2f, 1.1f, 1.4f), Gold, 0.3f);
            var dice = new Dice(2);
            for (var i = 0; i < 9; i++)
            {
                // The coins form a low arch: the middle one, i = 4, lies at 1.95 and the outer two
                // at 1.67.
                var place = new Vector3(-0.85f + (0.21f * i), 1.95f - (0.07f * Math.Abs(i - 4)), dice.Range(-0.3f, 0.5f));
                using (m.At(place, dice.Range(-70f, 70f), dice.Range(10f, 55f)))
                    m.Drum(default, 0.3f, 0.1f, Gold.Lighter(0.12f * (i % 3)), sides: 8, bevel: 0);
            }
        },
        shadeHeight: 0);

    /// <summary>A coin on its edge, about the origin.</summary>
    public static Mesh Coin { get; } = MeshBuilder.Build(
        m => m.Wheel(default, 0.75f, 0.3f, Gold, Orange.Lighter(0.25f), sides: 14), shadeHeight: 0);

    public static Mesh Sparkle { get; } =
        MeshBuilder.Build(m => m.Lathe(default, Color.White, 4, (0, -0.5f), (0.3f, 0), (0, 0.5f)), shadeHeight: 0);

    /// <summary>An open chest with brass bands, on a paved round.</summary>
    public static Mesh HonestyBox(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Drum(default, 2.3f, 0.2f, look.Stone.Lighter(0.3f), sides: 12);
        m.Box(new(0, 0.85f, 0), new(2.6f, 1.3f, 1.8f), look.Wood, 0.14f);
        m.Box(new(0, 1.45f, 0), new(2.8f, 0.22f, 2), look.Trim);
        // The chest is not hollow. This dark plank ends at 1.58, just above the trim's 1.56, and
        // passes for the opening.
        m.Plank(new(0, 1.53f, 0), new(2.3f, 0.1f, 1.5f), look.Wood.Darker(0.5f));
        m.Mirrored(_ => m.Box(new(0.85f, 0.8f, 0), new(0.3f, 1.22f, 1.9f), Gold, 0.05f));
        m.Box(new(0, 1.1f, 0.93f), new(0.46f, 0.52f, 0.16f), Gold, 0.07f);
        // The origin moves to the hinge until the end of the lambda, so whatever is added below
        // belongs to the lid. Its parts are placed as if it were shut, reaching forward along +Z,
        // and the pitch swings them open.
        using var lid = m.At(new(0, 1.4f, -0.88f), pitch: -105);
        m.Box(new(0, 0.2f, 0.9f), new(2.7f, 0.5f, 1.8f), look.Wood, 0.2f);
        m.Plank(new(0, -0.06f, 0.9f), new(2.2f, 0.06f, 1.3f), look.Accent);
        m.Mirrored(_ => m.Box(new(0.85f, 0.26f, 0.9f), new(0.3f, 0.5f, 1.9f), Gold, 0.05f));
    });

    /// <summary>A boulder with crystals breaking out of it.</summary>
    public static Mesh GemRock(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Blob(new(0, 0.45f, 0), new(3, 2, 2.6f), look.Stone.Darker(0.2f), 0.45f, sides: 6);
        m.Blob(new(1.4f, 0.2f, 0.6f), new(1.5f, 1.1f, 1.4f), look.Stone.Lighter(0.15f), 0.45f, sides: 5);
        m.Blob(new(-1.3f, 0.15f, 0.8f), new(1.2f, 0.9f, 1.1f), look.Stone.Darker(0.08f), 0.45f, sides: 5);
        m.Around(6, i =>
        {
            // Heights repeat every three crystals while tilt and colour alternate, so all six
            // differ: i = 0 and i = 3 are both 1.2 high, but lean 28 and 46 degrees.
            var height = 1.2f + (0.3f * (i % 3));
            using (m.At(new(0, 0.8f, 0.85f), pitch: 28 + (i % 2 * 18)))
                m.Lathe(
                    default, (i % 2 == 0 ? Crystal : Violet).Lighter(0.1f), 5, (0.26f, 0), (0.36f, height * 0.7f),
                    (0, height));
        });
    });
}
