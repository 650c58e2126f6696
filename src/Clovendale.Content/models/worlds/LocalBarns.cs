/*
 * Adds four kinds of farm building to the caller's MeshBuilder, in the colours of a WorldLook.
 * Gabled and Adobe share one footprint: each lays LandWalls about the origin, sets its roof at the
 * Eaves height and then hangs openings on the sides. Keep and Dovecote are round and are piled up
 * from the origin, with radii and heights written out by hand, so a change to one part has to be
 * carried to those above it.
 */
using static Clovendale.Content.Paints;

namespace Clovendale.Content;

/// <summary>What stands in place of the red barn and its silo in the other lands, on the same ground.</summary>
public static class LocalBarns
{
    private const float Length = FarmBuildings.BarnLength;
    private const float Width = 8.8f;

    /// <summary>Stone under slate, or logs under snow, with a stout chimney. Its front is the red barn's.</summary>
    public static void Gabled(MeshBuilder m, WorldLook look)
    {
        const float Eaves = 4.2f;
        m.LandWalls(look, new(Width, Eaves, Length));
        m.LandRoof(look, new(0, Eaves, 0), new(Width, 3.9f, Length), look.Roof, look.Wood.Lighter(0.15f), overhang: 0.6f);
        m.Mirrored(_ => m.Repeat(3, new(0, 0, 3.1f), _ =>
        {
            // Turns local Z out of the side wall, 0.05 proud of it, so that the window and
            // shutters are placed as if they faced the front.
            using var wall = m.At(new((Width / 2) + 0.05f, 2.1f, 0), yaw: 90);
            m.Window(default, 1.1f, 1.1f, look.Trim);
            // Mirrors about the window's own middle: the inner edge lies at 0.98 - 0.25 = 0.73,
            // clear of the window's half width of 0.55.
            m.Mirrored(_ => m.Plank(new(0.98f, 0, 0.08f), new(0.5f, 1.35f, 0.14f), look.Accent));
        }));
        m.Box(new(1.6f, 7.8f, -2.6f), new(1.4f, 3, 1.6f), look.Stone, 0.15f);
        m.Box(new(1.6f, 9.3f, -2.6f), new(1.8f, 0.45f, 2), look.Trim, 0.2f);
        m.Drum(new(1.6f, 9.5f, -2.6f), 0.4f, 0.7f, look.Accent, sides: 6);
    }

    /// <summary>A hall of adobe with three domes, and an awning over its arch.</summary>
    public static void Adobe(MeshBuilder m, WorldLook look)
    {
        const float Eaves = 5.2f;
        m.LandWalls(look, new(Width, Eaves, Length));
        m.Terrace(look, new(0, Eaves, 0), Width, Length);
        // Domes start 0.2 above the eaves because Terrace's slab is 0.4 thick about that height.
        // Dome scales by its radius, so this one's tip is 2 * 2.9 = 5.8 above its foot.
        m.Dome(look, new(0, Eaves + 0.2f, -1.4f), 2.9f, look.Roof);
        m.Mirrored(_ =>
        {
            m.Dome(look, new(2.5f, Eaves + 0.2f, 3.1f), 1.1f, Gold);
            m.Repeat(3, new(0, 0, 3.1f), _ =>
            {
                using var wall = m.At(new(Width / 2, 0, 0), yaw: 90);
                m.Doorway(new(0, 1.6f, -0.05f), 0.9f, 1.5f, look.Trim);
                m.Awning(new(0, 3.95f, 0), 2, 0.8f, Red);
            });
            m.Place(Landmarks.Jar, new(3.3f, 0, (Length / 2) + 0.8f));
        });
        m.Doorway(new(0, 0, (Length / 2) + 0.1f), 3, 3.5f, look.Trim);
        m.Awning(new(0, 4.45f, Length / 2), 6, 1.3f, look.Accent);
    }

    /// <summary>A round tower of stone, with battlements and a flag.</summary>
    public static void Keep(MeshBuilder m, WorldLook look)
    {
        const int Sides = 12;
        // Courses rise by 1 but are 1.05 high, so each overlaps the next and no gap shows. The
        // radius shrinks from 2.3 to 2.02.
        for (var course = 0; course < 8; course++)
            m.Drum(new(0, course, 0), 2.3f - (0.04f * course), 1.05f, look.Wall.Lighter(course % 2 * 0.14f), Sides, bevel: 0.1f);
        m.Lathe(default, look.Trim, Sides, (2, 7.6f), (2.5f, 8.1f), (2.5f, 8.6f), (0, 8.6f));
        m.Around(8, _ => m.Box(new(0, 8.9f, 2.15f), new(1, 0.8f, 0.55f), look.Trim));
        m.Cone(new(0, 8.6f, 0), 1.75f, 2.8f, look.Accent, Sides);
        // The pole starts inside the cone, whose point is at 8.6 + 2.8 = 11.4.
        m.Rod(new(0, 11, 0), new(0, 12.8f, 0), 0.07f, Iron, sides: 4);
        m.Extrude(new(0, 12.3f, 0), 0.08f, Red, new(0, -0.45f), new(-1.7f, 0), new(0, 0.45f));
        m.Around(3, _ => m.Window(new(0, 5.6f, 2.02f), 0.6f, 1.1f, look.Trim));
    }

    /// <summary>A tapering dovecote, bristling with perches.</summary>
    public static void Dovecote(MeshBuilder m, WorldLook look)
    {
        const int Sides = 12;
        m.Lathe(default, look.Wall.Lighter(0.2f), Sides, (2.35f, 0), (1.75f, 8));
        // Each ledge must stand just outside the tapering wall: at 2.4 up, the wall's radius is
        // 2.35 - 0.6 * 2.4 / 8 = 2.17, against 2.25 here. A new taper needs new radii.
        foreach (var (radius, y) in ((float, float)[])[(2.25f, 2.4f), (2.02f, 5.4f)])
        {
            m.Lathe(new(0, y, 0), look.Accent, Sides, (radius, 0), (radius, 0.4f), (radius - 0.15f, 0.45f));
            m.Around(6, _ =>
            {
                m.Eye(new(0, y + 1.5f, radius - 0.2f), 0.24f, Charcoal, glint: false);
                m.Plank(new(0, y + 1, radius), new(0.18f, 0.18f, 0.9f), look.Wood);
            });
        }

        m.Dome(look, new(0, 7.8f, 0), 2.1f, look.Roof);
    }
}
