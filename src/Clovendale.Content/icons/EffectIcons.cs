namespace Clovendale.Content;

/// <summary>The drawings that effects are made of. They are white, to be tinted.</summary>
public static class EffectIcons
{
    private const int RayCount = 12;

    public static Sprite Sparkle { get; } = Sprite.Icon(s =>
    {
        s.Glow(50, 50, 36, Color.White.WithAlpha(0.6f));
        s.Shape("M50 2 Q55 45 98 50 Q55 55 50 98 Q45 55 2 50 Q45 45 50 2Z", Color.White);
    });

    public static Sprite Ring { get; } = Sprite.Icon(s => s.Circle(50, 50, 44, Color.White.WithAlpha(0.2f), Color.White, 7));

    public static Sprite Confetti { get; } = Sprite.Icon(s =>
        s.Shape("M14 30 Q50 14 86 34 V68 Q50 48 14 64Z", new Brush(Color.White, Color.Hex(0xDDDDDD))));

    public static Sprite Rays { get; } = Sprite.Icon(s =>
    {
        s.Glow(50, 50, 42, Color.White.WithAlpha(0.9f));
        for (var ray = 0; ray < RayCount; ray++)
        {
            using (s.Moved(50, 50, 360f * ray / RayCount))
                s.Shape("M0 0 L-6.5 -49 H6.5Z", new Brush(Color.White.WithAlpha(0), Color.White));
        }
    });
}
