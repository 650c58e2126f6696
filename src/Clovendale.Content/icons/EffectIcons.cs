/*
 * Makes the sprites for effects once, as static properties. Spark draws both the still Sparkle and
 * the pages of Glint, which differ only in scale and turn: page 2 is full size at 24 degrees, page
 * 6 a tenth of that at 72.
 */
namespace Clovendale.Content;

/// <summary>The drawings that effects are made of. They are white, to be tinted.</summary>
public static class EffectIcons
{
    private const int RayCount = 12;

    public static Sprite Sparkle { get; } = Spark(scale: 1, degrees: 0);

    /// <summary>The pages of a sparkle that swells, turns and fades.</summary>
    public static Sprite[] Glint { get; } =
        [.. ((float[])[0.3f, 0.65f, 1, 0.85f, 0.55f, 0.3f, 0.1f]).Select((scale, page) => Spark(scale, 12 * page))];

    public static Sprite Ring { get; } = Sprite.Icon(s => s.Circle(50, 50, 44, Color.White.WithAlpha(0.2f), Color.White, 7));

    public static Sprite Confetti { get; } = Sprite.Icon(s =>
        s.Shape("M14 30 Q50 14 86 34 V68 Q50 48 14 64Z", new Brush(Color.White, Color.Hex(0xDDDDDD))));

    public static Sprite Rays { get; } = Sprite.Icon(s =>
    {
        s.Glow(50, 50, 42, Color.White.WithAlpha(0.9f));
        // The rays stand 360 / 12 = 30 degrees apart. Each is drawn from the origin, which Moved
        // has put at the centre, and is about 15 degrees wide, so the gaps match the rays.
        for (var ray = 0; ray < RayCount; ray++)
        {
            using (s.Moved(50, 50, 360f * ray / RayCount))
                s.Shape("M0 0 L-6.5 -49 H6.5Z", new Brush(Color.White.WithAlpha(0), Color.White));
        }
    });

    private static Sprite Spark(float scale, float degrees) => Sprite.Icon(s =>
    {
        using var place = s.Moved(50, 50, degrees, scale);
        s.Glow(0, 0, 36, Color.White.WithAlpha(0.6f));
        s.Shape("M0 -48 Q5 -5 48 0 Q5 5 0 48 Q-5 5 -48 0 Q-5 -5 0 -48Z", Color.White);
    });
}
