/*
 * Models a windmill as two separate meshes, so that the sails can turn while the tower stands
 * still. Tower ends its axle at Hub, and Sails is modelled round its own origin, so the sails have
 * to be placed at Hub to meet the axle.
 */
namespace Clovendale.Content;

/// <summary>The mill on the green: a tower, and the sails that turn on it.</summary>
public static class Windmill
{
    /// <summary>Where the sails sit on the tower.</summary>
    public static readonly Vector3 Hub = new(0, 7.3f, 2.75f);

    /// <summary>
    /// Eight sides put a flat face at each quarter turn, where the door and windows go. At y = 2
    /// the wall's radius is about 2.82, and 2.82 * cos 22.5° gives 2.6, close to the 2.62 they are
    /// set at.
    /// </summary>
    private const int Sides = 8;

    public static Mesh Tower(WorldLook look) => MeshBuilder.Build(m =>
    {
        m.Drum(default, 3.3f, 0.7f, look.Stone, Sides, bevel: 0.15f);
        m.Lathe(default, look.Wall, Sides, (2.9f, 0.6f), (2.75f, 3.1f));
        m.Lathe(default, look.Trim, Sides, (3.15f, 3), (3.15f, 3.35f), (2.6f, 3.45f));
        m.Lathe(default, Paints.Cream, Sides, (2.6f, 3.4f), (2.05f, 6.6f));
        m.Lathe(default, look.Trim, Sides, (2.5f, 6.4f), (2.5f, 6.8f), (2.2f, 6.85f));
        m.Lathe(default, look.Roof, Sides, (2.35f, 6.8f), (2.05f, 7.9f), (1.15f, 8.9f), (0, 9.3f));
        m.Ball(new(0, 9.5f, 0), 0.32f, Paints.Gold, sides: 5);
        m.Rod(new(0, 7.15f, 1.6f), Hub, 0.3f, look.Wood.Darker(0.2f));
        m.Door(new(0, 0.7f, 2.62f), 1.2f, 1.9f, look.Wood, look.Trim);
        m.Around(4, i =>
        {
            m.Window(new(0, 4.9f, 2.2f), 0.7f, 0.9f, look.Trim);
            // On the first side the door fills this height, from 0.7 to 2.6, so the lower window
            // is left out there.
            if (i > 0)
                m.Window(new(0, 2, 2.62f), 0.8f, 0.8f, look.Trim);
        });
        m.Repeat(2, new(0.8f, 0, -0.5f), _ => m.Blob(new(2.6f, 0.5f, 3), new(0.9f, 1.1f, 0.8f), Paints.Cream, 0.4f, sides: 5));
    }).Weathered(look);

    public static Mesh Sails(WorldLook look) => MeshBuilder.Build(
        m =>
        {
            m.Ball(default, 0.52f, look.Accent, sides: 6);
            for (var arm = 0; arm < 4; arm++)
            {
                // The turn is undone at the end of each pass, so the arms stand at 0, 90, 180 and
                // 270 degrees.
                using var turn = m.At(default, roll: 90 * arm);
                m.Plank(new(0, 2.5f, 0), new(0.24f, 5, 0.24f), look.Wood);
                m.Plank(new(0.72f, 3, 0), new(1.3f, 3.7f, 0.08f), Paints.Milk);
                m.Repeat(
                    4, new(0, 1.2f, 0),
                    _ => m.Plank(new(0.7f, 3, 0.04f), new(1.45f, 0.13f, 0.14f), look.Wood.Lighter(0.15f)));
            }
        },
        shadeHeight: 0);
}
