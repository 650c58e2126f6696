namespace Clovendale.Content;

/// <summary>The touches that draw the eye to a widget.</summary>
public static class Flourishes
{
    private static readonly Sprite Streak = Sprite.Panel((s, size) =>
    {
        var light = Color.White.WithAlpha(0.38f);
        s.Shape($"M30 0 H62 L32 {size.Y} H0Z", light);
        s.Shape($"M70 0 H80 L50 {size.Y} H40Z", light);
    });

    /// <summary>Sweeps a shine across a button, under its caption, every few seconds, while it can be pressed.</summary>
    public static T Shining<T>(this T button)
        where T : Button
    {
        var streak = new Picture(Streak) { Stretch = Axes.Y, Size = new Vector2(80, 0), Opacity = 0 };
        button.Add(new Widget("Shine")
        {
            Floats = true,
            Stretch = Axes.Both,
            Margin = new Edges(12, 4, 12, Panels.Lip + 2),
            Clips = true,
            Children = [streak],
            Components = [new UIAnimation { EffectImage = streak, button = button }],
        }).SiblingIndex = 1;
        return button;
    }

    /// <summary>Sunbeams that turn slowly, to put behind a reward.</summary>
    public static Picture Rays(float size, Color? color = null) => new(EffectIcons.Rays)
    {
        Floats = true,
        Size = new Vector2(size),
        Color = color ?? Color.White,
        Components = [new RotateAnimationEffectScript()],
    };

    /// <summary>Sparkles that keep twinkling over an area about the middle of their parent.</summary>
    public static ParticleEmitter Twinkles(float width, float height) => new(new ParticleStyle
    {
        Rate = 7,
        Lifetime = 0.9f,
        Area = new Vector3(width / 2, height / 2, 0),
        Velocity = new Vector3(0, 18, 0),
        Size = 44,
        Spin = 40,
        FollowsEmitter = true,
    })
    {
        Sprite = EffectIcons.Sparkle,
        Colors = [Color.White, Hue.Gold.Top],
    };
}
