/*
 * Clads buildings and lays boundaries in the material of the look's land. LandWalls sets up a
 * solid core, then gives each of its four faces a local frame in which Row or BeamEnds adds the
 * surface. Boundary uses a weathered fence in the meadow and the snow, and elsewhere lays a
 * separate stretch of DryStone or Adobe between neighbouring points. Stone picks shades from an
 * index instead of at random, so the same input gives the same wall.
 */
namespace Clovendale.Content;

/// <summary>What each land builds its walls and boundaries of: boards, rough stone, adobe or logs.</summary>
public static class LocalWalls
{
    /// <summary>
    /// Height of one row of cladding. Only whole rows are laid: a wall 5 high gets 7, which cover
    /// 4.9 of it.
    /// </summary>
    private const float Course = 0.7f;

    /// <summary>The walls of a building that stands about the origin.</summary>
    public static void LandWalls(this MeshBuilder m, WorldLook look, Vector3 size)
    {
        m.Plank(new(0, size.Y / 2, 0), size, look.Wall);
        m.Around(4, face =>
        {
            // Odd faces look along X, so the sides swap: for a size of (8, 5, 11), face 0 is 8
            // wide and 5.5 out, face 1 is 11 wide and 4 out.
            var (width, depth) = face % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // The origin is now the middle of the face, with Z pointing outwards; the 0.02 keeps
            // flat panes from sharing a plane with the core.
            using var wall = m.At(new(0, size.Y / 2, (depth / 2) + 0.02f));
            if (look.Land == Land.Oasis)
                BeamEnds(m, look, width, size.Y);
            else
                m.Repeat((int)(size.Y / Course), new(0, Course, 0), row => Row(m, look, width, row));
        });
    }

    /// <summary>A boundary along points on the ground: a fence, a dry-stone wall or a low wall of adobe.</summary>
    public static void Boundary(this MeshBuilder m, WorldLook look, Color rails, params IReadOnlyList<Vector3> points)
    {
        if (look.Land is Land.Meadow or Land.Snow)
        {
            // The fence is built as a mesh of its own so that only its vertices are weathered, and
            // of those only the ones above 1. In the meadow Weathered hands the mesh back
            // unchanged.
            m.Add(MeshBuilder.Build(fence => fence.Fence(rails, points), shadeHeight: 0).Weathered(look, above: 1));
            return;
        }

        // Points A, B and C give the runs A-B and B-C. The line is not closed, and fewer than two
        // points give nothing.
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            using var run = m.At((from + to) / 2, Rotations.ToEuler(Rotations.Facing(to - from)).Y);
            if (look.Land == Land.Highland)
                DryStone(m, look, Vector3.Distance(from, to));
            else
                Adobe(m, look, Vector3.Distance(from, to));
        }
    }

    private static void Row(MeshBuilder m, WorldLook look, float width, int row)
    {
        if (look.Land == Land.Meadow)
        {
            m.Pane(default, width, 0.06f, look.Wall.Darker(0.15f));
        }
        else if (look.Land == Land.Snow)
        {
            // Logs run 0.4 past both ends of the face, so that those of neighbouring faces cross
            // at the corner.
            var end = new Vector3((width / 2) + 0.4f, 0, -0.28f);
            m.Rod(end with { X = -end.X }, end, 0.42f, look.Wall.Lighter(row % 2 * 0.12f));
        }
        else
        {
            const float Block = 1.15f;
            // Odd rows have one block fewer, which shifts their joints by half a block: a width of
            // 8.8 gives rows of 7 and 6.
            m.Repeat((int)(width / Block) - (row % 2), new(Block, 0, 0), i =>
                m.Pane(default, Block - 0.12f, Course - 0.12f, Stone(look.Wall.Lighter(0.12f), i + (2 * row))));
        }
    }

    private static void BeamEnds(MeshBuilder m, WorldLook look, float width, float height)
    {
        m.Pane(new(0, 0.75f - (height / 2), 0), width, 0.5f, look.Accent);
        // Counting by 1.4 but stepping by 1.25 keeps beams off the corners: a width of 8.8 gives 6
        // beams over 6.25.
        m.Repeat((int)(width / 1.4f), new(1.25f, 0, 0), _ =>
            m.Plank(new(0, (height / 2) - 0.5f, 0.2f), new(0.3f, 0.3f, 0.7f), look.Wood));
    }

    // Both walls run along Z.
    private static void DryStone(MeshBuilder m, WorldLook look, float length)
    {
        var stones = Math.Max(1, (int)(length / 1.1f));
        m.Plank(new(0, 0.28f, 0), new(0.62f, 0.56f, length), look.Stone.Darker(0.14f));
        m.Repeat(stones, new(0, 0, length / stones), i => m.Blob(
            new(0, 0.68f, 0), new(0.95f, 0.7f + (i % 3 * 0.1f), 1.2f * length / stones), Stone(look.Stone, i), 0.6f, sides: 4));
    }

    private static void Adobe(MeshBuilder m, WorldLook look, float length)
    {
        // At least one bay, or the step below would divide by zero. A length of 10 gives 2 bays
        // and 3 posts, 5 apart, with a post on each end.
        var bays = Math.Max(1, (int)MathF.Round(length / 4.4f));
        m.Plank(new(0, 0.36f, 0), new(0.44f, 0.72f, length), look.Wall);
        m.Plank(new(0, 0.78f, 0), new(0.6f, 0.18f, length), look.Trim);
        m.Repeat(bays + 1, new(0, 0, length / bays), _ =>
        {
            m.Lathe(default, look.Trim, 4, (0.5f, 0), (0.5f, 1.1f));
            m.Cone(new(0, 1.1f, 0), 0.56f, 0.42f, look.Accent, sides: 4);
        });
    }

    /// <summary>
    /// Indices 0 to 4 give 0, 2, 4, 1, 3 and then repeat, so neighbours differ in shade. Expects an
    /// index of zero or more.
    /// </summary>
    private static Color Stone(Color color, int index) => (index * 7 % 5) switch
    {
        0 => color.Darker(0.14f),
        1 => Color.Lerp(color, Paints.Cream, 0.55f),
        var shade => color.Lighter(0.09f * (shade - 1)),
    };
}
