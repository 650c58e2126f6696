namespace Clovendale.Content;

/// <summary>
/// How to draw a farm animal, facing right, at any moment of its stride. The body's touches are drawn about the middle
/// of the body, and the head's about the middle of the head.
/// </summary>
public abstract record AnimalDrawing(Color Coat)
{
    public const float Side = 160;

    /// <summary>How far down the drawing the feet are.</summary>
    public const float GroundLine = 150;

    private const int FrameCount = 8;

    public Color Face { get; init; } = Coat;

    /// <summary>How much higher than usual the head is carried.</summary>
    public float Neck { get; init; }

    public Action<Sketch>? BehindBody { get; init; }
    public Action<Sketch>? OnBody { get; init; }
    public Action<Sketch>? BehindHead { get; init; }
    public Action<Sketch>? OnHead { get; init; }

    public Sprite[] Frames => field ??=
        [.. Enumerable.Range(0, FrameCount).Select(
            frame => Sprite.Drawing(Side, Side, s => Draw(s, MathF.Tau * frame / FrameCount)))];

    /// <summary>The animal standing, cropped for a button.</summary>
    public Sprite Icon => field ??= Sprite.Icon(s =>
    {
        var scale = 100 / (Side - Headroom);
        using (s.Moved(50 - (Side / 2 * scale), -Headroom * scale, scale: scale))
            Draw(s, 0);
    });

    /// <summary>The empty room at the top of the drawing.</summary>
    public float Headroom { get; init; } = 20;

    protected abstract void Draw(Sketch s, float stride);
}

/// <summary>A plump bird that waddles.</summary>
public sealed record BirdDrawing(Color Coat) : AnimalDrawing(Coat)
{
    public Color Beak { get; init; } = Paints.Gold;
    public Color Wing { get; init; } = Coat.Darker(0.08f);
    public bool HasBill { get; init; }

    protected override void Draw(Sketch s, float stride)
    {
        var (swing, lift) = MathF.SinCos(stride);
        s.Oval(78, GroundLine, 38, 8, Storybook.Shade);
        foreach (var side in (float[])[-1, 1])
        {
            using (s.Moved(76 + (side * 9), 126 - MathF.Max(0, side * lift * 4), side * swing * -26))
                s.Limb("M0 0 V22 H10", Paints.Orange, 4);
        }

        using var body = s.Moved(74, 104 - (MathF.Abs(swing) * 3), swing * 4);
        BehindBody?.Invoke(s);
        s.Round(0, 0, 39, 31, Coat);
        var head = new Vector2(27 + (swing * 2), -36 - Neck);
        if (Neck > 0)
            s.Limb($"M22 -14 L{(int)head.X} {(int)head.Y}", Face, 19);
        OnBody?.Invoke(s);
        s.Cut("M12 -6 Q-6 -14 -26 -6 Q-24 2 -18 2 Q-20 10 -10 10 Q-6 18 4 15 Q18 10 12 -6Z", Wing);

        using var onHead = s.Moved(head.X, head.Y);
        BehindHead?.Invoke(s);
        s.Round(0, 0, 23, 22, Face);
        s.Cut(HasBill ? "M16 -1 Q28 2 38 0 Q42 12 26 13 Q14 12 16 -1Z" : "M18 -4 Q30 -3 37 4 Q28 11 18 10Z", Beak);
        s.Oval(1, 9, 5.5f, 3.5f, Paints.Pink.WithAlpha(0.8f));
        s.Eye(7, -3);
        OnHead?.Invoke(s);
    }
}

/// <summary>A short-legged beast that turns its big head to the viewer.</summary>
public sealed record BeastDrawing(Color Coat) : AnimalDrawing(Coat)
{
    public Color Muzzle { get; init; } = Paints.Pink;
    public Color Hoof { get; init; } = Paints.Charcoal;
    public float MuzzleWidth { get; init; } = 19;

    /// <summary>How far the ears hang below the level, in degrees, and how long they are.</summary>
    public (float Droop, float Length) Ears { get; init; } = (10, 11);

    public string Tail { get; init; } = "M0 0 Q-12 2 -11 20";

    /// <summary>Marks on the face, under the eyes and the muzzle.</summary>
    public Action<Sketch>? OnFace { get; init; }

    protected override void Draw(Sketch s, float stride)
    {
        var swing = MathF.Sin(stride);
        s.Oval(72, GroundLine, 52, 9, Storybook.Shade);
        Leg(s, 56, -swing, Face.Darker(0.14f));
        Leg(s, 96, swing, Face.Darker(0.14f));
        Leg(s, 42, swing, Face);
        Leg(s, 82, -swing, Face);

        using var body = s.Moved(66, 103 - (MathF.Abs(swing) * 2.5f));
        using (s.Moved(-40, -12, swing * 14))
            s.Limb(Tail, Coat.Darker(0.08f), 5);
        BehindBody?.Invoke(s);
        if (Neck > 0)
            s.Limb($"M28 -4 Q42 -10 42 {(int)(-24 - Neck)}", Coat, 22);
        s.Slab(-43, -28, 86, 56, Coat, corner: 27);
        OnBody?.Invoke(s);

        using var head = s.Moved(42, -24 - Neck, MathF.Cos(stride) * 3);
        BehindHead?.Invoke(s);
        s.Pair(0, () => Ear(s));
        s.Slab(-26, -25, 52, 50, Face, corner: 23);
        OnFace?.Invoke(s);
        s.Round(4, 15, MuzzleWidth, 6 + (MuzzleWidth / 3), Muzzle);
        s.Dots(Muzzle.Darker(0.45f), 2.3f, (4 - (MuzzleWidth / 3), 14), (4 + (MuzzleWidth / 3), 14));
        s.Eye(-9, -3);
        s.Eye(14, -3);
        OnHead?.Invoke(s);
    }

    private void Leg(Sketch s, float x, float swing, Color color)
    {
        using var hip = s.Moved(x, 118, swing * 20);
        s.Box(-7, 0, 14, 32, 5, color);
        s.Box(-7, 24, 14, 8, 3, Hoof);
        s.Box(-7, 0, 14, 32, 5, Color.Clear, Storybook.Ink, Storybook.Pen);
    }

    private void Ear(Sketch s)
    {
        using var turned = s.Moved(0, -6, Ears.Droop - 20);
        s.Round(20 + Ears.Length, 0, Ears.Length, 7.5f, Face);
        s.Oval(20 + Ears.Length, 0, Ears.Length * 0.55f, 3.2f, Paints.Pink);
    }
}
