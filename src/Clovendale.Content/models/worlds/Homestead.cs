/*
 * Models a barn with its silo, and a floating island that carries them. Barn draws its own
 * red-letter version for the meadow and shrinks the regular farm buildings for the other lands.
 * Island bakes soil, grass, path, fence, plants and that barn into one mesh, and hangs the world's
 * first animal beneath it as a separate figure. BarnDoor and Silo serve only the meadow's barn.
 */
namespace Clovendale.Content;

/// <summary>The barn and silo that stand for a whole world, on the title picture and on a little island of its land.</summary>
public static class Homestead
{
    private const float IslandRadius = 9.5f;

    public static Mesh Barn(WorldLook look) => MeshBuilder.Build(m =>
    {
        // The other lands have finished buildings of their own, so the rest of the method is for
        // the meadow alone.
        if (look.Land != Land.Meadow)
        {
            m.Place(FarmBuildings.Barn(look), default, scale: 0.82f);
            m.Place(FarmBuildings.Silo(look), new(5.8f, 0, -0.8f), scale: 0.82f);
            return;
        }

        m.Box(new(0, 0.2f, 0), new(7.5f, 0.5f, 7.5f), look.Stone);
        m.Box(new(0, 2.4f, 0), new(7, 4.2f, 7), look.Wall);
        m.Roof(new(0, 4.5f, 0), new(7, 2.9f, 7), look.Roof, look.Wall, look.Trim, overhang: 0.7f);
        m.Box(new(0, 4.45f, 0), new(7.2f, 0.3f, 7.2f), look.Trim, 0.06f);
        m.Window(new(0, 5.6f, 3.5f), 1.1f, 1, look.Trim);
        m.Mirrored(_ =>
        {
            // Two posts 6.8 apart, mirrored, give the four corners at x and z 3.4, where they wrap
            // the edges of the 7 by 7 walls.
            m.Repeat(2, new(0, 0, 6.8f), _ => m.Box(new(3.4f, 2.4f, 0), new(0.5f, 4.1f, 0.5f), look.Trim));
            m.Repeat(2, new(0, 0, 3), _ => m.Window(new(3.5f, 2.6f, 0), 1.2f, 1.3f, look.Trim, yaw: 90));
            // Drawn inside Mirrored, which supplies the other leaf.
            BarnDoor(m, look);
        });
        m.Box(new(0, 8, 0), new(1.2f, 1.1f, 1.2f), look.Trim);
        // Lies 0.02 in front of the turret's face at 0.6.
        m.Pane(new(0, 8.1f, 0.62f), 0.55f, 0.55f, look.Roof.Darker(0.3f));
        m.Cone(new(0, 8.5f, 0), 1.15f, 1, look.Roof);
        m.Ball(new(0, 9.6f, 0), 0.2f, Paints.Gold, sides: 5);
        Silo(m, look, new(5.6f, 0, -0.8f));
    });

    /// <summary>
    /// World chooses the animal and look the colours and buildings, so the caller has to pass a
    /// pair that belongs together.
    /// </summary>
    public static Node Island(int world, WorldLook look)
    {
        var plants = new Plants(look);
        var land = MeshBuilder.Build(
            m =>
            {
                m.Lathe(default, Paints.Soil, 14, (0, -4.2f), (5, -3.6f), (IslandRadius - 1, -2), (IslandRadius - 0.4f, -0.7f));
                // Starts at -0.9, below the soil's upper edge at -0.7, so the turf overlaps the
                // seam. It closes flat at y 0, the level on which everything is placed.
                m.Lathe(
                    default, look.Ground, 18, (IslandRadius - 0.5f, -0.9f), (IslandRadius, -0.6f),
                    (IslandRadius - 0.2f, 0), (0, 0));
                // Begins under the barn, whose base reaches z 1.75, and ends at 8.9, just inside
                // the turf's flat top, which has a radius of 9.3.
                m.Ribbon(2.6f, look.Path, new(0, 0.05f, 1), new(0.2f, 0.05f, 5), new(-0.6f, 0.05f, 8.9f));
                // These points lie about 8.5 from the middle, which keeps the rails on the turf; a
                // smaller IslandRadius would leave them hanging.
                m.Boundary(look, YardProps.Rails(look), new(2, 0, 8.2f), new(5.6f, 0, 6.4f), new(8, 0, 3));
                m.Place(Barn(look), new(0, 0, -2));
                m.Place(plants.Trees[0], new(-6.4f, 0, -1.5f), scale: 1.25f);
                m.Place(plants.Trees[2], new(-5, 0, -5.5f), scale: 1.4f);
                m.Place(plants.Bush, new(5.4f, 0, 3), scale: 1.1f);
                m.Place(plants.Flowers[1], new(3, 0, 5.6f), scale: 1.5f);
            },
            shadeHeight: 0);
        // Kept out of the merged land because it is a jointed figure; as a child of the model it
        // still moves with the island.
        var animal = new Figure(Herd.Animal(world)[0])
        {
            LocalPosition = new(-4, 0, 5),
            LocalEuler = new(0, 35, 0),
            LocalScale = new(1.6f),
        };
        return new Model(land) { Children = [animal] };
    }

    /// <summary>The right leaf of the door, with its cross.</summary>
    private static void BarnDoor(MeshBuilder m, WorldLook look)
    {
        // The barn's front wall is at 3.5, so the leaf starts 0.05 before it. Its parts keep to x
        // 0 and above, so that the mirrored leaf meets it in the middle.
        using var wall = m.At(new(0, 0.4f, 3.55f));
        m.Pane(new(0.95f, 1.6f, 0), 1.9f, 3.2f, look.Wall.Darker(0.2f));
        m.Plank(new(0.95f, 3.25f, 0.05f), new(2.2f, 0.3f, 0.22f), look.Trim);
        m.Plank(new(1.9f, 1.6f, 0.05f), new(0.3f, 3.2f, 0.2f), look.Trim);
        m.Plank(new(0.1f, 1.6f, 0.05f), new(0.2f, 3.2f, 0.2f), look.Trim);
        m.Beam(new(0.1f, 0.1f, 0.04f), new(1.85f, 3.15f, 0.04f), 0.14f, 0.22f, look.Trim);
        // Set 0.01 further back than the other beam, so that their faces don't coincide where they
        // cross.
        m.Beam(new(1.85f, 0.1f, 0.03f), new(0.1f, 3.15f, 0.03f), 0.14f, 0.22f, look.Trim);
    }

    private static void Silo(MeshBuilder m, WorldLook look, Vector3 foot)
    {
        // Shared by the base, wall, hoops and roof, so that their corners line up.
        const int Sides = 14;
        m.Drum(foot, 2.05f, 0.6f, look.Stone, Sides);
        m.Drum(foot, 1.8f, 7.6f, Paints.Cream, Sides);
        // Hoops at 1.9, 3.8 and 5.7, each 0.1 wider in radius than the wall so that it stands out.
        for (var hoop = 1; hoop <= 3; hoop++)
            m.Drum(foot + new Vector3(0, 1.9f * hoop, 0), 1.9f, 0.26f, look.Accent, Sides);
        // Starts at 7.5, 0.1 below the top of the wall and with the same radius, so no gap shows
        // under the eaves.
        m.Lathe(
            foot + new Vector3(0, 7.5f, 0), look.Roof, Sides, (1.8f, 0), (2.1f, 0.1f), (1.85f, 0.9f), (1.1f, 1.65f),
            (0, 1.95f));
    }
}
