/*
 * Adds a floor, walls, gates and gables to the MeshBuilder it is given and returns nothing, so
 * whoever owns the builder finishes the mesh. Floor and Walls each cover a whole plot, and Walls
 * goes round it by way of Wall, Gate and Pillar. X grows to the east and Z to the north, so the
 * tall walls are the north and east ones.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>
/// The parts of a hall with its roof off, in the coordinates of the map: tall walls on the far sides, low ones on the
/// near sides, gates and a tiled floor.
/// </summary>
public sealed class OpenHall(MeshBuilder m, WorldLook look, Color paint)
{
    public const float TallWall = 4.6f;
    public const float FloorTop = 0.1f;

    private const float LowWall = 1.15f;
    private const float Thickness = 0.6f;
    private const float GateHalfWidth = 2.2f;

    public void Floor(Plot plot, Color light, Color dark)
    {
        const float Tile = 2;
        // The slab, the light floor and the dark tiles lie at 0.08, 0.09 and 0.1, so that no two
        // faces coincide.
        m.Slab(
            plot.Center, FloorTop - 0.02f, look.Stone.Lighter(0.3f), Outlines.Rounded(plot.Width + 2, plot.Length + 2, 1));
        using var tiles = m.Tinted();
        m.Patch(plot.Center.WithY(FloorTop - 0.01f), light, Outlines.Rounded(plot.Width, plot.Length, 0.1f, steps: 1));
        for (var x = 0; x < plot.Width / Tile; x++)
        {
            // Starting at 0 or 1 in turn and stepping by 2 gives the chequer, with the light floor
            // showing between: 10 by 6 has 8 dark tiles among 15. A plot whose sides are multiples
            // of Tile keeps the last tiles inside it.
            for (var z = x % 2; z < plot.Length / Tile; z += 2)
            {
                var corner = new Vector3(plot.West + (x * Tile), FloorTop, plot.South + (z * Tile));
                m.Patch(corner, dark, new(0, 0), new(Tile, 0), new(Tile, Tile), new(0, Tile));
            }
        }
    }

    /// <summary>All four walls, with a gate in the west wall and one in the east.</summary>
    public void Walls(Plot plot, float westGateZ, float eastGateZ, bool windows)
    {
        // The walls go round clockwise as seen from above, which keeps the inside on the right as
        // Wall needs. A gate's middle has to be more than 2.2 from the corners, or a wall's ends
        // would change places and turn it round.
        var (west, east, south, north) = (plot.West, plot.East, plot.South, plot.North);
        Wall(new(west, 0, north), new(east, 0, north), TallWall, windows);
        Wall(new(east, 0, north), new(east, 0, eastGateZ + GateHalfWidth), TallWall, windows);
        Wall(new(east, 0, eastGateZ - GateHalfWidth), new(east, 0, south), TallWall, windows);
        Wall(new(east, 0, south), new(west, 0, south), LowWall, windows: false);
        Wall(new(west, 0, south), new(west, 0, westGateZ - GateHalfWidth), LowWall, windows: false);
        Wall(new(west, 0, westGateZ + GateHalfWidth), new(west, 0, north), LowWall, windows: false);
        Gate(new(east, 0, eastGateZ), TallWall);
        foreach (var side in (float[])[-1, 1])
        {
            var post = new Vector3(west, 0, westGateZ + (side * GateHalfWidth));
            Pillar(post, 2.1f);
            m.Ball(post.WithY(2.85f), 0.42f, Color.Hex(0xFFEFA8), sides: 6);
        }
    }

    /// <summary>A gable on a tall wall, facing along +Z when it is not turned.</summary>
    public void Gable(Vector3 foot, float yaw, float width)
    {
        using var place = m.At(foot, yaw);
        m.LandRoof(look, default, new(width, width * 0.3f, 1), Teal, paint, overhang: 0.35f);
        m.Porthole(new(0, width * 0.12f, 0.5f), width * 0.09f, look.Trim, Glass, sides: 10);
    }

    private void Gate(Vector3 middle, float height)
    {
        // The beam's long side is along Z, so it fits a wall that runs north to south, and it
        // reaches 0.5 past the opening at each end.
        m.Box(middle.WithY(height - 0.35f), new(1.2f, 0.9f, (2 * GateHalfWidth) + 1), look.Trim, 0.15f);
        Gable(middle.WithY(height + 0.1f), yaw: -90, (2 * GateHalfWidth) + 1.4f);
    }

    /// <summary>The inside is on the right of the way from one end to the other.</summary>
    private void Wall(Vector3 from, Vector3 to, float height, bool windows)
    {
        var length = Vector3.Distance(from, to);
        // Bays come out near 5.4 long: 20 / 5.4 = 3.7 gives 4 bays of 5. A short wall would round
        // to 0, and length is divided by bays below, so the least is 1.
        var bays = Math.Max(1, (int)MathF.Round(length / 5.4f));
        // Facing turns +Z along the wall, and 90 degrees more turns it to the right, to the
        // inside, where the windows are set.
        using var place = m.At((from + to) / 2, Rotations.ToEuler(Rotations.Facing(to - from)).Y + 90);
        m.Plank(new(0, height / 2, 0), new(length, height, Thickness), paint);
        m.Plank(new(0, 0.22f, 0), new(length, 0.44f, Thickness + 0.2f), look.Stone);
        m.Box(new(0, height, 0), new(length, 0.36f, Thickness + 0.36f), look.Trim, 0.13f);
        m.Repeat(bays + 1, new(length / bays, 0, 0), i =>
        {
            // A tall wall without windows gets pillars just at its ends, where i is 0 or bays.
            if (windows || height < TallWall || i % bays == 0)
                Pillar(default, height + 0.2f);
        });
        if (windows)
            m.Repeat(bays, new(length / bays, 0, 0), _ => m.Window(new(0, 2.8f, Thickness / 2), 2.4f, 1.7f, look.Trim));
    }

    /// <summary>
    /// The cap and its point rise 0.45 above height: a wall of 4.6 asks for 4.8, and the tip is at
    /// 5.25.
    /// </summary>
    private void Pillar(Vector3 foot, float height) =>
        m.Lathe(
            foot,
            look.Trim,
            4,
            (0.74f, 0),
            (0.74f, height - 0.1f),
            (0.9f, height),
            (0.9f, height + 0.2f),
            (0, height + 0.45f));
}
