/*
 * Builds a field as one mesh: a slab of soil, an optional fence, and ridges that carry evenly
 * spaced plants. Field works out a variety number for each plant and hands it to PlantOfTheLand,
 * which draws the land's own substitute for the crop or falls back on Plant for the common form.
 * The variety alters size and shade, and it comes from the row and column alone, so the same
 * arguments lay out the same field.
 */
namespace Clovendale.Content;

/// <summary>What the meadow grows. Each of the other lands has a plant of its own in the place of each.</summary>
public enum Crop
{
    Wheat,
    Sunflowers,
    Lavender,
    Cabbages,
    /// <summary>
    /// Plant draws this crop in its default case, so a crop added to the enum would look like a
    /// pumpkin until it had a case of its own.
    /// </summary>
    Pumpkins,
}

/// <summary>The neighbours' fields: rows of one crop on a fenced bed of soil.</summary>
public static class CropFields
{
    /// <summary>
    /// A ridge is 1.8 wide at its foot, so this gap leaves a furrow of 0.5 between rows.
    /// </summary>
    private const float RowGap = 2.3f;
    private const float PlantGap = 2.1f;

    public static Mesh Field(WorldLook look, Crop crop, float width, float length, bool fenced = true) => MeshBuilder.Build(m =>
    {
        // Snow has no bare soil, so the bed takes the path's colour there.
        var soil = look.Land == Land.Snow ? look.Path : Color.Lerp(Paints.Soil, look.Path, 0.25f);
        m.Slab(default, 0.12f, soil, Outlines.Rounded(width, length, 1.5f));
        if (fenced)
            m.Boundary(
                look, look.Wood, new(-width / 2, 0, length / 2), new(width / 2, 0, length / 2),
                new(width / 2, 0, -length / 2));
        // Counts are cut to whole rows and plants. A field of 9.5 by 7 gets (7 - 1) / 2.3 = 2 rows
        // and (9.5 - 2) / 2.1 = 3 plants in each. A length under 3.3 gives no rows.
        m.Repeat((int)((length - 1) / RowGap), new(0, 0, RowGap), row =>
        {
            Ridge(m, width - 2, 0.32f, look.Land == Land.Snow ? Paints.Snow : soil.Darker(0.12f));
            m.Repeat((int)((width - 2) / PlantGap), new(PlantGap, 0, 0), column =>
            {
                // A fixed scatter from 0 to 4. A step along the row changes it by 3 and a step to
                // the next row by 2, modulo 5, so direct neighbours differ. Row 1, column 2 gives
                // 33 % 5 = 3, and a scale of 1.05.
                var variety = ((row * 7) + (column * 13)) % 5;
                // The foot at 0.25 is sunk a little into the ridge, which is 0.32 high.
                using (m.At(new(0, 0.25f, 0), scale: 0.9f + (0.05f * variety)))
                    PlantOfTheLand(m, look, crop, variety);
            });
        });
    });

    private static void Ridge(MeshBuilder m, float length, float height, Color color)
    {
        // Turns the extruded length from Z to X, the direction in which the plants are repeated.
        using (m.At(default, yaw: 90))
            m.Extrude(default, length, color, new(-0.9f, 0), new(0.9f, 0), new(0.4f, height), new(-0.4f, height));
    }

    /// <summary>
    /// Matches land and crop together. Pairs without a case go to Plant: the meadow's crops, the
    /// highland's apart from sunflowers, and the oasis's wheat.
    /// </summary>
    private static void PlantOfTheLand(MeshBuilder m, WorldLook look, Crop crop, int variety)
    {
        var shade = 0.04f * variety;
        switch (look.Land, crop)
        {
            case (Land.Highland, Crop.Sunflowers):
                Shrub(m, Paints.Red.Lighter(shade), top: look.Foliage);
                break;
            case (Land.Oasis, Crop.Sunflowers):
                Shrub(m, look.Foliage.Lighter(shade), top: look.Foliage.Lighter(0.2f), fruit: Paints.Orange);
                break;
            case (Land.Oasis, Crop.Cabbages or Crop.Pumpkins):
                var rind = crop == Crop.Cabbages ? look.Foliage : Paints.Gold;
                m.Blob(new(0, 0.4f, 0), new(1.6f, 1.05f, 1.15f), rind.Darker(shade), sides: 6);
                // Slightly wider and taller than the rind but much thinner, so it comes through as
                // a pale stripe around the middle.
                m.Blob(new(0, 0.42f, 0), new(1.7f, 1.15f, 0.4f), rind.Lighter(0.45f), sides: 6);
                break;
            case (Land.Oasis, Crop.Lavender):
                m.Around(6, i =>
                {
                    using (m.At(default, pitch: 20 + (i % 2 * 25)))
                        m.Cone(default, 0.3f, 1.4f, look.Accent.Lighter(shade + (i % 2 * 0.15f)), sides: 3);
                });
                break;
            case (Land.Snow, Crop.Sunflowers or Crop.Pumpkins):
                // Each cone starts below the tip of the one before it, so the three read as tiers
                // of one small fir.
                m.Cone(default, 0.85f, 1.4f, look.Foliage.Lighter(shade), sides: 6);
                m.Cone(new(0, 0.7f, 0), 0.62f, 1.1f, look.Foliage.Lighter(0.1f), sides: 6);
                m.Cone(new(0, 1.2f, 0), 0.4f, 0.7f, Paints.Snow, sides: 6);
                break;
            case (Land.Snow, Crop.Cabbages or Crop.Lavender):
                Shrub(m, look.Foliage.Lighter(shade), top: Paints.Snow, crop == Crop.Cabbages ? Paints.Red : Paints.Violet);
                break;
            case (Land.Snow, Crop.Wheat):
                m.Lathe(default, look.Feed.Darker(shade), 5, (0.85f, 0), (0.62f, 0.85f));
                m.Lathe(default, Paints.Snow, 5, (0.72f, 0.78f), (0.42f, 1.25f), (0, 1.42f));
                break;
            default:
                Plant(m, look, crop, variety);
                break;
        }
    }

    private static void Shrub(MeshBuilder m, Color leaf, Color top, Color? fruit = null)
    {
        m.Lathe(default, leaf, 6, (0.5f, 0), (0.85f, 0.55f), (0.6f, 1.1f));
        m.Cone(new(0, 1.1f, 0), 0.6f, 0.3f, top, sides: 6);
        // Without a fruit colour the shrub stays bare.
        if (fruit is { } color)
            m.Around(4, _ => m.Cone(new(0, 0.68f, 0.68f), 0.24f, 0.32f, color, sides: 4));
    }

    private static void Plant(MeshBuilder m, WorldLook look, Crop crop, int variety)
    {
        var leaf = Paints.Green;
        switch (crop)
        {
            case Crop.Wheat:
                m.Repeat(4, new(0.52f, 0, 0), column => m.Repeat(2, new(0.2f, 0, 0.6f), row =>
                {
                    // One number from 0 to 3 sets the turn, tilt, height and shade of a stalk, so
                    // they vary together. Variety 3, column 2, row 1 gives 7 % 4 = 3: a yaw of
                    // 150, a tilt of 12 and a height of 1.95.
                    var tone = (variety + column + (2 * row)) % 4;
                    using (m.At(default, yaw: 50 * tone, pitch: 4 * tone))
                        m.Cone(default, 0.5f, 1.5f + (0.15f * tone), look.Feed.Lighter(0.1f * tone), sides: 3);
                }));
                break;
            case Crop.Sunflowers:
                m.Cone(default, 0.55f, 1.9f, leaf, sides: 4);
                using (m.At(new(0, 1.85f, -0.1f), yaw: 190 + (8 * variety), pitch: 45))
                {
                    // Pulling in every second one of 16 points makes a star with eight petals.
                    m.Patch(
                        default, Paints.Gold,
                        [.. Outlines.Oval(1.7f, 1.7f, sides: 16).Select((point, i) => point * (i % 2 == 0 ? 1 : 0.66f))]);
                    m.Cone(default, 0.4f, 0.16f, Paints.Bark, sides: 7);
                }
                break;
            case Crop.Lavender:
                m.Cone(default, 1.2f, 0.6f, leaf.Lighter(0.1f), sides: 5);
                m.Around(5, i =>
                {
                    // Five stems take the five shades once each, and the variety shifts which stem
                    // gets which.
                    using (m.At(new(0, 0.2f, 0.42f), pitch: 4 + (i % 3 * 10)))
                        m.Cone(default, 0.66f, 1.6f, Paints.Violet.Lighter(0.2f + (0.07f * ((variety + i) % 5))), sides: 3);
                });
                break;
            case Crop.Cabbages:
                m.Cone(default, 1.08f, 0.45f, leaf.Darker(0.08f), sides: 6);
                m.Lathe(default, Color.Hex(0xB9E57C).Darker(0.03f * variety), 6, (0.4f, 0.15f), (0.68f, 0.58f), (0, 0.95f));
                break;
            default:
                // The profile ends at 0.86, just under its shoulder at 0.88, which leaves a dip
                // for the stalk.
                m.Lathe(default, Paints.Orange.Darker(0.03f * variety), 7, (0.6f, 0), (0.8f, 0.45f), (0.5f, 0.88f), (0, 0.86f));
                m.Cone(new(0, 0.8f, 0), 0.2f, 0.45f, leaf, sides: 3);
                break;
        }
    }
}
