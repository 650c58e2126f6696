/*
 * Builds the meshes for land that is for sale or under construction, centred on the origin with
 * the ground at y = 0. Dashes and Stakes both walk the rectangle that Sides gives them, edge by
 * edge; StakedLawn and BuildingSite add the staked rope to their ground. Counts of dashes,
 * stripes, stakes, trusses and piles are worked out from the size, with a lower limit, and the
 * parts are then spaced to fill it. Positions are relative to the innermost open At, so where a
 * using scope ends decides where the next part lands.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>What stands on ground that is not bought or not built yet.</summary>
public static class SiteProps
{
    private const float StakeGap = 4;

    /// <summary>A signpost with a round green plus, which invites a purchase.</summary>
    public static Mesh PlusSign(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Lathe(default, look.Wood, 5, (0.2f, 0), (0.14f, 1.5f));
        // The tilt holds to the end of the drawing, so the disc and the plus lean together and
        // their heights are measured along the tilted axis.
        using var board = m.At(new(0, 1.95f, 0), pitch: 68);
        m.Lathe(default, look.Trim, 14, (0, -0.12f), (0.92f, -0.12f), (0.92f, 0.1f), (0.74f, 0.16f));
        m.Lathe(default, Hue.Green.Bottom, 14, (0.76f, 0.14f), (0, 0.2f));
        m.Plank(new(0, 0.22f, 0), new(0.95f, 0.1f, 0.28f), Milk);
        // Raised 0.005 above the other bar, so that the two top faces don't share a plane where
        // they cross and flicker.
        m.Plank(new(0, 0.225f, 0), new(0.28f, 0.1f, 0.95f), Milk);
    });

    /// <summary>A dashed outline on the ground.</summary>
    public static Mesh Dashes(Color color, float width, float length) => MeshBuilder.Build(m =>
    {
        foreach (var (from, to) in Sides(width, length))
        {
            // Whole steps of at least 1.2 are fitted to the side, but no fewer than two. A side of
            // 7 gives 5 steps of 1.4, each with a dash of 0.64 × 1.4 = 0.9; the bare 0.18 at
            // either end of a step makes the gaps.
            var dashes = Math.Max(2, (int)(Vector3.Distance(from, to) / 1.2f));
            for (var i = 0; i < dashes; i++)
                m.Ribbon(0.2f, color, Along(i + 0.18f), Along(i + 0.82f));

            Vector3 Along(float dash) => Vector3.Lerp(from, to, dash / dashes).WithY(0.17f);
        }
    });

    /// <summary>A lawn mown in stripes, staked out with a rope and flags.</summary>
    public static void StakedLawn(this MeshBuilder m, WorldLook look, float width, float length)
    {
        // Stripes are about 2 wide and at least three in number: a width of 9 gives 4 stripes of
        // 2.25. Odd ones are darker, or lush in snow.
        var stripes = Math.Max(3, (int)(width / 2));
        m.Repeat(stripes, new(width / stripes, 0, 0), i => m.Ribbon(
            width / stripes,
            look.Land == Land.Snow && i % 2 == 1 ? look.Lush : look.Ground.Darker(i % 2 * 0.07f).Lighter(0.08f),
            new(0, 0.02f, -length / 2),
            new(0, 0.02f, length / 2)));
        m.Stakes(look, width, length);
    }

    /// <summary>Bare earth with a timber frame going up on it, a crane, and stacks of planks and bricks.</summary>
    public static Mesh BuildingSite(WorldLook look, float width, float length) => MeshBuilder.Build(m =>
    {
        var (halfWidth, halfLength) = (width / 2, length / 2);
        m.Slab(default, 0.1f, Color.Lerp(look.Path, Soil, 0.35f), Outlines.Rounded(width, length, 1));
        m.Stakes(look, width - 0.6f, length - 0.6f);
        // This scope closes before the crane is placed, as the crane's corner is measured from the
        // middle of the site. The 0.1 lifts the frame onto the slab of earth.
        using (m.At(new(0, 0.1f, halfLength * 0.2f)))
            Frame(m, look, width * 0.6f, length * 0.5f);
        using (m.At(new(halfWidth - 1.2f, 0, halfLength - 1.3f), yaw: 265))
            Crane(m, look);

        // A width of 18 gives 4 piles, 17 / 4 = 4.25 apart, and the kinds run 0, 1, 2, 0.
        var piles = Math.Max(2, (int)(width / 4.5f));
        using var front = m.At(new(0, 0.1f, 1.6f - halfLength));
        m.Repeat(piles, new((width - 1) / piles, 0, 0), i => Pile(m, look, i % 3));
    });

    /// <summary>
    /// The first corner is repeated at the end, so that pairing the list with itself shifted by one
    /// also gives the closing side.
    /// </summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> Sides(float width, float length)
    {
        var (x, z) = (width / 2, length / 2);
        Vector3[] corners = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), new(-x, 0, -z)];
        return corners.Zip(corners.Skip(1));
    }

    private static void Stakes(this MeshBuilder m, WorldLook look, float width, float length)
    {
        foreach (var (from, to) in Sides(width, length))
        {
            var spans = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / StakeGap));
            m.Beam(from.WithY(0.75f), to.WithY(0.75f), 0.08f, 0.08f, Cream);
            // Stops short of the side's end, because the next side begins with a stake at that
            // corner; going further would put two there.
            for (var i = 0; i < spans; i++)
            {
                m.Lathe(Vector3.Lerp(from, to, (float)i / spans), look.Wood, 4, (0.17f, 0), (0.2f, 0.95f), (0, 1.08f));
                // A flag hangs midway between stakes and is turned on the sides that run along Z.
                // The exact comparison works because both ends take their x from the same value.
                using (m.At(Vector3.Lerp(from, to, (i + 0.5f) / spans).WithY(0.75f), yaw: from.X == to.X ? 90 : 0))
                    m.Extrude(default, 0.04f, i % 2 == 0 ? look.Accent : Gold, new(-0.3f, 0), new(0.3f, 0), new(0, -0.52f));
            }
        }
    }

    private static void Frame(MeshBuilder m, WorldLook look, float width, float length)
    {
        const float Height = 3;
        var timber = look.Wood.Lighter(0.25f);
        m.Box(new(0, 0.15f, 0), new(width + 0.6f, 0.4f, length + 0.6f), look.Stone, 0.12f);
        m.Box(new(0, 0.9f, length / 2), new(width, 1.3f, 0.5f), look.Wall);
        m.Box(new(width / 2, 0.65f, length * 0.2f), new(0.5f, 0.8f, length * 0.6f), look.Wall);
        // At least two trusses, which keeps the division by trusses - 1 below from being by zero.
        // A length of 10 gives 5 trusses, 2.5 apart.
        var trusses = Math.Max(2, (int)(length / 2.2f) + 1);
        // The roof's rise follows the width until it is capped at 2.4: a width of 6 gives 2.1 and
        // a ridge at 5.1.
        var ridge = new Vector3(0, Height + MathF.Min(2.4f, width * 0.35f), 0);
        m.Beam(ridge with { Z = (-length / 2) - 0.3f }, ridge with { Z = (length / 2) + 0.3f }, 0.3f, 0.3f, timber);
        m.Mirrored(_ =>
        {
            m.Plank(new(width / 2, Height, 0), new(0.3f, 0.3f, length + 0.6f), timber);
            m.Repeat(trusses, new(0, 0, length / (trusses - 1)), _ =>
            {
                m.Plank(new(width / 2, Height / 2, 0), new(0.32f, Height, 0.32f), timber.Darker(0.06f));
                m.Beam(new(width / 2, Height, 0), ridge, 0.26f, 0.26f, timber);
            });
        });
    }

    private static void Crane(MeshBuilder m, WorldLook look)
    {
        m.Box(new(0, 0.3f, 0), new(1.5f, 0.6f, 1.5f), Iron);
        m.Box(new(0, 3.4f, 0), new(0.55f, 6, 0.55f), Gold);
        m.Box(new(0, 6.3f, 1.1f), new(0.5f, 0.5f, 5.2f), Gold);
        m.Box(new(0, 6.1f, -1.3f), new(0.9f, 1, 0.9f), Iron);
        m.Beam(new(0, 4.6f, 0), new(0, 6.2f, 1.8f), 0.2f, 0.2f, Orange);
        // The cable spans y 5.0 to 6.2, so it runs into both the jib above and the load below;
        // move the three together.
        m.Plank(new(0, 5.6f, 3.3f), new(0.07f, 1.2f, 0.07f), Charcoal);
        m.Box(new(0, 4.9f, 3.3f), new(1.9f, 0.36f, 0.6f), look.Wood);
    }

    private static void Pile(MeshBuilder m, WorldLook look, int kind)
    {
        if (kind == 2)
        {
            m.Lathe(default, look.Path.Lighter(0.2f), 8, (1.1f, 0), (0.45f, 0.8f), (0, 0.95f));
            return;
        }
        var (size, color) = kind == 0
            ? (new Vector3(2.1f, 0.24f, 0.42f), look.Wood.Lighter(0.25f))
            : (new Vector3(1, 0.36f, 0.46f), look.Wall);
        // Layers hold 3, 2 and 1 pieces, each turned 6 degrees more than the last. Pieces are
        // placed by their middle, hence the half: planks 0.24 high lie at 0.12, 0.36 and 0.6.
        for (var layer = 0; layer < 3; layer++)
        {
            using (m.At(new(0, (layer + 0.5f) * size.Y, 0), yaw: 6 * layer))
                m.Repeat(3 - layer, new(0, 0, size.Z + 0.06f), i =>
                    m.Plank(default, size, color.Darker(0.07f * ((i + layer) % 2))));
        }
    }
}
