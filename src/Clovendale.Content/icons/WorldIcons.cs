namespace Clovendale.Content;

/// <summary>The pictures of the worlds, the themes and the modes.</summary>
public static class WorldIcons
{
    private const float IslandYaw = 160;

    public static Sprite CasualTheme { get; } = Island(0);

    /// <summary>Both themes lead to the same farm, so this is only a closer look at it.</summary>
    public static Sprite RealisticTheme { get; } = Barn(0);

    /// <summary>A hen on her nest.</summary>
    public static Sprite AnimalFarm { get; } = Sprite.Icon(s =>
    {
        s.Shape("M56 22 Q52 6 62 10 Q68 2 72 11 Q82 8 77 24Z", Hue.Red.Face, Theme.Outline, 3);
        s.Shape("M81 30 L95 37 L81 44Z", Hue.Gold.Face, Theme.Outline, 3);
        s.Shape(
            "M48 44 C44 12 86 10 84 42 C92 66 76 82 50 82 C22 82 8 60 9 30 Q18 30 22 38 Q26 30 31 42 Q40 48 48 44Z",
            Brush.Lit(Paints.Milk), Theme.Outline);
        s.Line("M32 56 Q42 72 60 58", Theme.PaperLip, 4);
        s.Oval(81, 49, 4.5f, 6, Hue.Red.Face, Theme.Outline, 2.5f);
        s.Circle(71, 32, 3.8f, Paints.Eye);
        s.Shape("M10 72 Q50 82 90 72 Q86 95 50 95 Q14 95 10 72Z", Hue.Gold.Face, Theme.Outline);
        s.Line("M24 83 L38 86 M48 88 L60 85 M68 85 L77 81", Hue.Gold.Lip, 2.5f);
    });

    public static Sprite Island(int world) => Sprite.Of(() => Homestead.Island(world, WorldLook.All[world]), IslandYaw);

    public static Sprite Barn(int world) => Sprite.Of(() => new Model(Homestead.Barn(WorldLook.All[world])), IslandYaw);
}
