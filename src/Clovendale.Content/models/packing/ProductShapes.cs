/*
 * Builds the mesh of one packed product out of simple solids stacked upwards from the origin.
 * Build picks the drawing method for the product and runs it with a side count, 12 for fine and 5
 * for coarse. That count does double duty: it sets how round the shapes are, and through IsFine it
 * decides which extra parts a method adds or swaps in. Lathe profiles are pairs of radius and
 * height, listed from the foot up.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>The six products, each about one unit tall: coarse for the hundreds on shelves, fine for icons and signs.</summary>
public static class ProductShapes
{
    private static readonly Color Yellow = Color.Hex(0xFFCB3D);
    private static readonly Color Wafer = Color.Hex(0xE8AC62);
    private static readonly Color Berry = Color.Hex(0xFF8DB4);
    private static readonly Color Roast = Color.Hex(0x8C5634);

    public static Mesh Build(PackingMachineType product, bool fine)
    {
        // A product without a case of its own is drawn as a Cup instead of failing.
        Action<MeshBuilder, int> shape = product switch
        {
            PackingMachineType.Milk => Bottle,
            PackingMachineType.SourCream => Tub,
            PackingMachineType.Cheese => Wedge,
            PackingMachineType.Butter => Pat,
            PackingMachineType.IceCream => Cornet,
            _ => Cup,
        };
        return MeshBuilder.Build(m => shape(m, fine ? 12 : 5), shadeHeight: 0);
    }

    /// <summary>
    /// The limit has to stay between the two counts that Build passes. A coarse count of 7, say,
    /// would switch on the fine detail as well.
    /// </summary>
    private static bool IsFine(int sides) => sides > 6;

    private static void Bottle(MeshBuilder m, int sides)
    {
        m.Lathe(default, Milk, sides, (0.31f, 0), (0.31f, 0.55f), (0.15f, 0.85f));
        m.Drum(new(0, 0.83f, 0), 0.2f, 0.16f, Blue, sides, bevel: 0);
        m.Lathe(default, Blue, sides, (0.325f, 0.16f), (0.325f, 0.44f));
        if (IsFine(sides))
            m.Around(4, _ => m.Eye(new(0, 0.3f, 0.315f), 0.085f, Milk, glint: false));
    }

    private static void Tub(MeshBuilder m, int sides)
    {
        m.Lathe(default, Green, sides, (0.28f, 0), (0.39f, 0.5f));
        m.Lathe(default, Milk, sides, (0.42f, 0.46f), (0.42f, 0.56f), (0.16f, 0.68f), (0, 0.9f));
        if (!IsFine(sides))
            return;
        // The band follows the slope of the tub. At height 0.17 the tub's radius is 0.28 + 0.11 *
        // 0.34, about 0.317, and the band's is 0.325, so it stays just outside.
        m.Lathe(default, Milk, sides, (0.325f, 0.17f), (0.355f, 0.31f));
        m.Lathe(default, Milk, sides, (0.3f, 0.58f), (0.3f, 0.68f), (0.17f, 0.73f), (0.18f, 0.82f), (0, 0.98f));
        m.Rod(new(0.15f, 0.6f, 0), new(0.42f, 1, 0), 0.045f, Wafer);
    }

    private static void Wedge(MeshBuilder m, int sides)
    {
        m.Slab(default, 0.5f, Yellow, new(-0.42f, 0.3f), new(-0.2f, -0.36f), new(0.1f, -0.42f), new(0.45f, 0.3f));
        (float, float, float)[] holes = [(-0.14f, 0.1f, 0.24f), (0.02f, -0.2f, 0.16f), (0.2f, 0.14f, 0.13f)];
        // The holes are flat patches laid 0.01 above the slab's height of 0.5, as at the same
        // height the two surfaces would fight.
        foreach (var (x, z, size) in holes)
            m.Patch(new(x, 0.51f, z), Orange, Outlines.Oval(size, size, sides));
        if (!IsFine(sides))
            return;
        m.Eye(new(-0.18f, 0.3f, 0.28f), 0.09f, Orange, glint: false);
        m.Eye(new(0.16f, 0.18f, 0.28f), 0.07f, Orange, glint: false);
        // The yaw turns the hole to face out of a slanted side. This side runs from (-0.42, 0.3)
        // to (-0.2, -0.36), which faces -108 degrees; the other long side faces 116. Moving a
        // corner of the slab means working these out again.
        m.Eye(new(-0.295f, 0.24f, -0.02f), 0.1f, Orange, yaw: -108, glint: false);
        m.Eye(new(0.26f, 0.26f, -0.05f), 0.1f, Orange, yaw: 116, glint: false);
    }

    private static void Pat(MeshBuilder m, int sides)
    {
        var butter = Color.Hex(0xFFEC94);
        if (IsFine(sides))
        {
            m.Box(new(0, 0.04f, 0), new(1.05f, 0.09f, 0.75f), Milk, 0.04f);
            m.Box(new(0, 0.27f, 0), new(0.78f, 0.42f, 0.48f), butter, 0.06f);
            m.Box(new(-0.2f, 0.53f, 0), new(0.24f, 0.12f, 0.28f), butter.Lighter(0.3f), 0.04f);
        }
        else
        {
            m.Plank(new(0, 0.24f, 0), new(0.68f, 0.46f, 0.46f), butter);
        }

        // The wrapper serves both versions, so it has to be larger than either: 0.51 deep against
        // 0.48 and 0.46, with its top at 0.5 against 0.48 and 0.47.
        m.Plank(new(0.13f, 0.28f, 0), new(0.3f, 0.44f, 0.51f), Red);
    }

    private static void Cornet(MeshBuilder m, int sides)
    {
        m.Lathe(default, Wafer, sides, (0.07f, 0), (0.28f, 0.55f));
        m.Lathe(default, Berry, sides, (0.35f, 0.52f), (0.31f, 0.78f), (0, 0.98f));
        m.Cone(new(0, 0.92f, 0), 0.1f, 0.16f, Red, sides: 3);
        if (!IsFine(sides))
            return;
        // The fine scoops are added over the coarse shapes, not in place of them, and make the
        // fine cornet taller.
        m.Ball(new(0, 0.7f, 0), 0.33f, Berry, sides);
        m.Ball(new(0, 1, 0), 0.24f, Milk, sides: 10);
        m.Ball(new(0, 1.28f, 0), 0.09f, Red, sides: 6);
    }

    private static void Cup(MeshBuilder m, int sides)
    {
        m.Lathe(default, Cream, sides, (0.23f, 0), (0.33f, 0.72f));
        m.Lathe(default, Wafer.Darker(0.12f), sides, (0.275f, 0.2f), (0.32f, 0.52f));
        m.Lathe(default, Roast, sides, (0.37f, 0.7f), (0.3f, 0.86f), (0, 0.86f));
        if (IsFine(sides))
            m.Around(4, _ => m.Eye(new(0, 0.36f, 0.29f), 0.08f, Roast.Darker(0.2f), glint: false));
    }
}
