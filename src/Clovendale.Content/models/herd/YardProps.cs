/*
 * Builds each prop from simple solids and outlines, coloured by the WorldLook it is given. Most
 * methods run a lambda on a fresh MeshBuilder and return a finished mesh, so no state is kept
 * between calls. Post and Bunting draw into the caller's builder instead, under whatever transform
 * is open there, and Bridge uses Post for its railings. DeckAt is the one source of the bridge's
 * curve, which planks, arches and rails all follow through On.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The bridge, the gates and the furniture of the two yards.</summary>
public static class YardProps
{
    /// <summary>Half the clear width of a gate.</summary>
    public const float GateReach = 2.3f;

    /// <summary>
    /// Half the bridge's length along Z. DeckAt gives 0.96 in the middle and 0.06 at either end,
    /// and does not clamp, so farther out it falls below the ground.
    /// </summary>
    public const float BridgeReach = 5.5f;

    private const float BridgeRise = 0.9f;
    private const float BridgeWidth = 4.6f;

    /// <summary>The colour of fences, which are left unpainted where the ground is too pale for white.</summary>
    public static Color Rails(WorldLook look) => look.Land is Land.Snow or Land.Oasis ? look.Wood.Lighter(0.1f) : look.Trim;

    /// <summary>The height of the bridge's deck at a distance from its middle.</summary>
    public static float DeckAt(float along) => 0.06f + (BridgeRise * (1 - (along * along / (BridgeReach * BridgeReach))));

    /// <summary>A humped bridge along Z: planks between two stone arches, with pale rails.</summary>
    public static Mesh Bridge(WorldLook look) => MeshBuilder.Build(
        m =>
        {
            const int Planks = 12;
            // Each plank fills 94% of its step, which leaves a narrow gap. The lift of -0.1 is
            // half the thickness, so the upper faces lie at deck height.
            for (var i = 0; i < Planks; i++)
                m.Beam(
                    On(i + 0.03f, Planks, -0.1f),
                    On(i + 0.97f, Planks, -0.1f),
                    BridgeWidth,
                    0.2f,
                    look.Wood.Lighter(0.1f + (i % 2 * 0.1f)));
            m.Mirrored(_ =>
            {
                using var side = m.At(new((BridgeWidth / 2) + 0.25f, 0, 0));
                var top = Enumerable.Range(0, 9).Select(i => On(i, 8, 0.3f)).Select(point => new Vector2(point.Z, point.Y));
                // Points 0 to 7 of 14 span half a turn, the upper half of the oval. They run from
                // +X back to -X, so they close the outline below as the hollow under the arch.
                var arch = Outlines.Oval(6.2f, 2.3f, sides: 14).Take(8).Select(point => point with { Y = point.Y - 0.55f });
                using (m.At(default, yaw: 90))
                    m.Extrude(
                        default, 0.6f, look.Stone, [new(-BridgeReach, -0.55f), .. top, new(BridgeReach, -0.55f), .. arch]);
                for (var i = 0; i <= 4; i++)
                {
                    Post(m, On(i, 4, 0), Rails(look), look.Accent);
                    if (i < 4)
                        m.Beam(On(i, 4, 1.15f), On(i + 1, 4, 1.15f), 0.24f, 0.24f, Rails(look));
                }
            });

            static Vector3 On(float step, int steps, float lift)
            {
                var along = float.Lerp(-BridgeReach, BridgeReach, step / steps);
                return new Vector3(0, DeckAt(along) + lift, along);
            }
        },
        shadeHeight: 0);

    /// <summary>One leaf of a gate, reaching along +X from its hinge.</summary>
    public static Mesh GateLeaf(WorldLook look) => MeshBuilder.Build(m =>
    {
        const float Reach = GateReach - 0.1f;
        // The bars are centred at heights 0.34, 0.72 and 1.1, and the brace below runs from the
        // lowest to the highest.
        m.Repeat(3, new(0, 0.38f, 0), _ => m.Plank(new(Reach / 2, 0.72f, 0), new(Reach, 0.2f, 0.12f), look.Accent));
        m.Beam(new(0.2f, 0.34f, 0), new(Reach - 0.1f, 1.1f, 0), 0.18f, 0.18f, look.Trim);
        m.Plank(new(Reach - 0.08f, 0.72f, 0), new(0.2f, 1.15f, 0.2f), look.Trim);
    });

    /// <summary>A stout post with a ball on it.</summary>
    public static void Post(MeshBuilder m, Vector3 foot, Color color, Color ball, float height = 1.5f)
    {
        m.Box(foot + new Vector3(0, height / 2, 0), new(0.52f, height, 0.52f), color);
        m.Ball(foot + new Vector3(0, height + 0.2f, 0), 0.3f, ball, sides: 6);
    }

    /// <summary>A string of flags that sags between two points.</summary>
    public static void Bunting(MeshBuilder m, Vector3 from, Vector3 to, params Color[] colors)
    {
        // Rounds down, so a distance of 5 gives 5 flags, each with a span of 1. Under 0.9 nothing
        // is drawn, and At never divides by zero.
        var flags = (int)(Vector3.Distance(from, to) / 0.9f);
        for (var i = 0; i < flags; i++)
        {
            m.Beam(At(i), At(i + 1), 0.05f, 0.05f, Cream);
            // Flags are cut in the XY plane, so a string along Z, known by equal X at both ends,
            // needs a quarter turn.
            using (m.At(At(i + 0.5f), yaw: from.X == to.X ? 90 : 0))
                m.Extrude(default, 0.03f, colors[i % colors.Length], new(-0.32f, 0), new(0.32f, 0), new(0, -0.62f));
        }

        // The sag is 0 at both ends and 0.5 in the middle, whatever the length.
        Vector3 At(float flag) =>
            Vector3.Lerp(from, to, flag / flags) - (Vector3.UnitY * 0.5f * MathF.Sin(MathF.PI * flag / flags));
    }

    public static Mesh WaterTrough(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Slab(default, 0.6f, look.Stone, Outlines.Rounded(3.2f, 1.2f, 0.55f));
        // Lies 0.02 above the stone's top, which would otherwise hide it.
        m.Patch(new(0, 0.62f, 0), look.Water, Outlines.Rounded(2.8f, 0.8f, 0.38f));
        m.Tube(
            Teal,
            5,
            (new(1.9f, 0, 0), 0.18f),
            (new(1.9f, 1.35f, 0), 0.16f),
            (new(1.4f, 1.5f, 0), 0.13f),
            (new(1.15f, 1.15f, 0), 0.13f));
    });

    public static Mesh Haystack(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Lathe(default, look.Feed.Darker(0.05f), 9, (1.25f, 0), (1.45f, 0.7f), (1.2f, 1.4f));
        // Starts lower and wider than the top of the part beneath, so it covers that open end like
        // an eave.
        m.Lathe(default, look.Feed.Lighter(0.15f), 9, (1.45f, 1.25f), (0.85f, 2.1f), (0, 2.6f));
        m.Rod(new(0, 2.4f, 0), new(0, 3.1f, 0), 0.08f, look.Wood, sides: 4);
    }).Weathered(look);

    /// <summary>A two-wheeled cart, resting on its shafts.</summary>
    public static Mesh Cart(WorldLook look, Mesh load) => MeshBuilder.Build(m =>
    {
        m.Mirrored(_ => m.Wheel(new(1.15f, 0.7f, 0), 0.7f, 0.24f, look.Accent, look.Trim));
        // Opened after the wheels, which stay level on the ground. The pitch lowers the +Z end,
        // bringing the shaft tips down to about 0.14.
        using var bed = m.At(new(0, 0.85f, 0), pitch: 12);
        m.Box(default, new(2, 0.24f, 2.7f), look.Wood);
        m.Mirrored(_ =>
        {
            m.Plank(new(0.92f, 0.35f, 0), new(0.14f, 0.4f, 2.7f), look.Wood.Lighter(0.2f));
            m.Plank(new(0.6f, 0, 2.3f), new(0.14f, 0.14f, 2.2f), look.Wood);
        });
        using var cargo = m.At(new(0, 0.12f, 0));
        m.Repeat(2, new(0, 0, 1.1f), _ => m.Add(load));
    });
}
