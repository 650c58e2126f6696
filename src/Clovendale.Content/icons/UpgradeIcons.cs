namespace Clovendale.Content;

/// <summary>The pictures of the upgrade dialogs: renders of what is bought, and a few drawings.</summary>
public static class UpgradeIcons
{
    /// <summary>A fat arrow pointing up.</summary>
    public static Sprite Arrow { get; } = Sprite.Icon(s =>
    {
        s.Shape("M50 7 L91 50 H68 V91 H32 V50 H9Z", Hue.Green.Face, Hue.Green.Lip, 6);
        s.Line("M48 22 L29 42", Color.White.WithAlpha(0.6f), 5);
    });

    public static Sprite Hammer { get; } = Sprite.Icon(s =>
    {
        using (s.Moved(42, 54, degrees: -35))
        {
            s.Box(-7, -26, 14, 72, 6, Brush.Lit(Theme.Tan), Theme.Outline);
            s.Box(-27, -42, 54, 28, 8, Brush.Lit(Color.Hex(0x93A7C4)), Theme.Outline);
            s.Line("M-18 -34 H8", Color.White.WithAlpha(0.6f), 4);
        }

        s.Stamp(Arrow, 48, 8, 52, 52);
    });

    public static Sprite Earning { get; } = Sprite.Icon(s =>
    {
        s.Shape("M36 30 L27 10 Q38 14 46 8 Q54 14 65 10 L56 30Z", Brush.Lit(Theme.Frame), Theme.Outline);
        s.Shape("M36 30 C10 46 2 90 30 92 H62 C90 90 82 46 56 30Z", Brush.Lit(Theme.Frame), Theme.Outline);
        s.Box(31, 26, 30, 9, 5, Hue.Red.Face, Theme.Outline, 3);
        s.Stamp(Icons.Coin, 25, 44, 42, 42);
        s.Stamp(Arrow, 60, 52, 40, 42);
    });

    public static Sprite Speed { get; } = Sprite.Icon(s =>
    {
        s.Box(39, 4, 22, 14, 5, Hue.Red.Face, Theme.Outline);
        s.Circle(50, 56, 39, Hue.Blue.Face, Theme.Outline);
        s.Circle(50, 56, 29, Theme.Paper, Hue.Blue.Lip, 3);
        s.Shape("M57 31 L35 60 H48 L43 81 L66 50 H53Z", Hue.Gold.Face, Hue.Gold.Lip, 3);
    });

    public static Sprite Bolt { get; } = Sprite.Icon(s =>
    {
        s.Star(50, 50, 47, Hue.Violet.Face, Hue.Violet.Lip, points: 10, waist: 0.8f);
        s.Shape("M60 12 L27 56 H47 L40 88 L74 42 H54Z", Hue.Gold.Face, Theme.Outline);
    });

    /// <summary>The icons of the common upgrades, by id.</summary>
    public static IReadOnlyList<Sprite> Common { get; } = [Earning, Speed];

    /// <summary>The picture of one unit as it looks in a world. Its model is built when it is first drawn.</summary>
    public static Sprite Of(int world, int area, int upgrade, int mergeLevel) =>
        Sprite.Of(() => UnitModels.Of(world, area, upgrade, mergeLevel));

    /// <summary>The picture on an area's tab.</summary>
    public static Sprite OfArea(int world, int area) => area switch
    {
        2 => Sprite.Of(StandModels.Can),
        3 => DairyProduct.All[2].Icon,
        4 => Of(world, area, upgrade: 7, mergeLevel: 0),
        _ => Of(world, area, upgrade: 0, mergeLevel: 0),
    };
}
