/*
 * Paints the farm's scenery into FlatLayers, from back to front, because each shape covers those
 * before it. Build starts with the sky and hills, then lays the pasture, its patches and tufts,
 * and last the lane and the brook with their details. PenFloor makes a separate mesh in the same
 * yard coordinates, which Farmyard puts in front of the ground. BrookAt is shared with Farmyard,
 * so a change to the curve moves both the water and the strip that props avoid.
 */
namespace Clovendale.Content;

/// <summary>The backdrop of the animal farm: sky, hills, pasture, lane and brook, as one flat mesh.</summary>
internal static class FarmyardGround
{
    public const float Horizon = 4.2f;
    public const float LaneY = 2.15f;

    /// <summary>
    /// FlatLayers clamps each corner to this frame, so shapes near the rim are flattened against
    /// it.
    /// </summary>
    public static readonly Rect Map = new(new Vector2(-16, -12), new Vector2(16, 11));

    /// <summary>The middle of the brook, at a place across the yard.</summary>
    public static float BrookAt(float x) => -9.9f + (0.35f * MathF.Sin(x * 0.5f));

    public static Mesh Build(WorldLook look, Color field)
    {
        var (layers, dice) = (new FlatLayers(Map), new Dice(9));
        Distance(layers, look);
        // The upper edge wavers between 4.05 and 4.35. The hills behind run down to 3.2, so no gap
        // opens where it dips below the sky's end at 4.2.
        layers.Band(
            x => Horizon + (0.15f * MathF.Sin(x * 0.6f)),
            _ => Map.Min.Y,
            new Brush(field.Lighter(0.1f), field.Darker(0.04f)));
        for (var i = 0; i < 70; i++)
        {
            var tone = i % 2 == 0 ? field.Lighter(0.14f) : Color.Lerp(field, Tuft(look), 0.2f);
            layers.Oval(Anywhere(), new Vector2(1, 0.36f) * dice.Range(0.6f, 1.5f), tone);
        }

        for (var i = 0; i < 420; i++)
            Sprinkle(layers, look, Anywhere(), i);

        // Drawn twice along one curve: the narrower ribbon on top leaves a dark rim of 0.07 on
        // each side. The brook below does the same, with banks of 0.2.
        Ribbon(layers, x => LaneY + (0.06f * MathF.Sin(x * 1.3f)), 0.5f, look.Path.Darker(0.1f));
        Ribbon(layers, x => LaneY + (0.06f * MathF.Sin(x * 1.3f)), 0.43f, look.Path);
        Ribbon(layers, BrookAt, 0.9f, look.Path);
        Ribbon(layers, BrookAt, 0.7f, new Brush(look.Water.Darker(0.08f), look.Water.Lighter(0.25f)));
        for (var x = Map.Min.X; x < Map.Max.X; x += 0.7f)
        {
            // A pebble stays on the lane: 0.28 of scatter, 0.06 of the lane's own sway and its
            // radius of 0.045 make 0.385, within the half width of 0.43.
            layers.Oval(
                new Vector2(x, LaneY + dice.Range(-0.28f, 0.28f)), new Vector2(0.09f, 0.045f), look.Path.Darker(0.12f), 8);
            layers.Oval(
                new Vector2(x, BrookAt(x) + dice.Range(-0.5f, 0.5f)),
                new Vector2(0.26f, 0.03f),
                look.Water.Lighter(0.7f),
                8);
        }

        return layers.ToMesh();

        // Stops at 3.4, so that even the largest patch, 0.54 in half height, ends at 3.94, below
        // the lowest dip of the pasture's edge.
        Vector2 Anywhere() => new(dice.Range(Map.Min.X, Map.Max.X), dice.Range(Map.Min.Y, Horizon - 0.8f));
    }

    /// <summary>The trodden, straw-strewn floor of a pen.</summary>
    public static Mesh PenFloor(WorldLook look, Rect pen)
    {
        var (layers, dice) = (new FlatLayers(Map), new Dice(4));
        var earth = Color.Lerp(look.Ground, look.Path, 0.85f);
        // The larger, paler shape goes first and shows as a border of 0.35 round the trodden
        // earth.
        layers.Oval(
            pen.Center, (pen.Size / 2) - new Vector2(0.2f), Color.Lerp(look.Ground, earth, 0.45f), 64, squareness: 0.72f);
        layers.Oval(pen.Center, (pen.Size / 2) - new Vector2(0.55f), earth, 64, squareness: 0.6f);
        // Keeps the litter away from the fence. The pen must be more than 2.4 wide and 1.8 high,
        // or the ranges below would turn round.
        var inner = pen.Shrunk(new Edges(1.2f, 0.9f));
        // Two marks for each square unit keep the litter equally dense in all pens: 10.6 by 4
        // gives 84.8, so 85 marks. One in five is a pale patch and the others are straws.
        for (var i = 0; i < pen.Size.X * pen.Size.Y * 2; i++)
        {
            var place = new Vector2(dice.Range(inner.Min.X, inner.Max.X), dice.Range(inner.Min.Y, inner.Max.Y));
            if (i % 5 == 0)
                layers.Oval(place, new Vector2(0.6f, 0.2f) * dice.Range(0.6f, 1.2f), earth.Lighter(0.12f));
            else
                Blade(
                    layers,
                    place,
                    new Vector2(dice.Range(-0.25f, 0.25f), 0.12f),
                    i % 2 == 0 ? look.Feed : earth.Darker(0.14f));
        }

        return layers.ToMesh();
    }

    private static Color Tuft(WorldLook look) => look.Land switch
    {
        Land.Snow => Color.Hex(0xB4CBE8),
        Land.Meadow => look.Foliage,
        _ => look.Ground.Darker(0.2f),
    };

    private static void Distance(FlatLayers layers, WorldLook look)
    {
        var haze = Color.Hex(look.Land is Land.Highland or Land.Oasis ? 0xFFEFD0 : 0xE2F6FF);
        layers.Band(_ => Map.Max.Y, _ => Horizon, new Brush(Color.Hex(0x5DB9F2), haze));
        layers.Oval(new Vector2(-2.9f, 6.3f), new Vector2(0.85f), Color.Hex(0xFFF6CF), 32);
        layers.Oval(new Vector2(-2.9f, 6.3f), new Vector2(0.66f), Color.Hex(0xFFE06B), 32);
        var hasPeaks = look.Land is Land.Highland or Land.Snow;
        // Peaks take the absolute value of a sine away from 7.2, which gives sharp tops and round
        // valleys; the other lands get a plain sine and soft hills. Those fade halfway into the
        // haze, to look distant.
        var far = hasPeaks ? Color.Hex(0xA6B1DE) : Color.Lerp(Tuft(look), haze, 0.5f);
        layers.Band(
            x => hasPeaks
                ? 7.2f - (1.9f * MathF.Abs(MathF.Sin((x * 0.42f) + 1.2f))) + (0.4f * MathF.Sin(x * 0.9f))
                : 5.6f + (0.55f * MathF.Sin((x * 0.5f) + 2)),
            _ => Horizon - 1,
            new Brush(look.Land == Land.Snow ? Color.White : far.Lighter(0.15f), far));
        layers.Band(
            x => 4.9f + (0.42f * MathF.Sin((x * 0.7f) - 1)), _ => Horizon - 1, Color.Lerp(look.Ground, Tuft(look), 0.55f));
    }

    private static void Ribbon(FlatLayers layers, Func<float, float> middle, float halfWidth, Brush fill) =>
        layers.Band(x => middle(x) + halfWidth, x => middle(x) - halfWidth, fill);

    /// <summary>A tuft of grass, or now and then a flower.</summary>
    private static void Sprinkle(FlatLayers layers, WorldLook look, Vector2 place, int number)
    {
        // Every third number gives a flower, except on snow and in an oasis, where it is grass
        // throughout. Elsewhere the 420 calls make 140 flowers, half of them in each colour.
        if (number % 3 > 0 || look.Land is Land.Snow or Land.Oasis)
        {
            for (var blade = -1; blade <= 1; blade++)
                Blade(
                    layers,
                    place + new Vector2(blade * 0.06f, 0),
                    new Vector2(blade * 0.08f, blade == 0 ? 0.24f : 0.17f),
                    Tuft(look));
            return;
        }

        for (var petal = 0; petal < 5; petal++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * petal / 5);
            layers.Oval(
                place + (new Vector2(sin, cos) * 0.07f),
                new Vector2(0.055f),
                number % 2 == 0 ? Paints.Milk : Paints.Pink,
                6);
        }

        layers.Oval(place, new Vector2(0.045f), Paints.Gold, 6);
    }

    /// <summary>
    /// Left foot, tip, right foot: clockwise, as Fan demands, as long as the reach points upwards.
    /// </summary>
    private static void Blade(FlatLayers layers, Vector2 root, Vector2 reach, Color color) =>
        layers.Fan(color, root - new Vector2(0.04f, 0), root + reach, root + new Vector2(0.04f, 0));
}
