/*
 * Fills the scene between two worlds with the name, picture and description of the selected world,
 * over a painted sky. LoadingScript gets the world list and the progress bar, and takes over from
 * there. The title scene uses the same ProgressBar.
 */
namespace Clovendale.Content;

/// <summary>The stop between two worlds, which shows the one ahead.</summary>
public static class LoadingScene
{
    /// <summary>
    /// The outline begins and its last arc ends at a height of 40, so closing it draws the cloud's
    /// flat base, from 104 back to -100.
    /// </summary>
    private const string Cloud = "M-100 40 A40 40 0 0 1 -84 -36 A62 62 0 0 1 32 -50 A46 46 0 0 1 98 -20 A31 31 0 0 1 104 40Z";

    private static readonly Color SkyTop = Color.Hex(0x4FB2F4);

    /// <summary>
    /// X and Y are shares of the panel's size, so the clouds keep their places at any shape: 0.12
    /// of a width of 1000 is 120.
    /// </summary>
    private static readonly (float X, float Y, float Scale)[] Clouds =
        [(0.12f, 0.24f, 1.2f), (0.86f, 0.17f, 0.9f), (0.2f, 0.74f, 0.8f), (0.85f, 0.66f, 1.35f)];

    public static Sprite Sky { get; } = Sprite.Panel((s, size) =>
    {
        s.Box(0, 0, size.X, size.Y, 0, new Brush(SkyTop, Color.Hex(0xD5F1FC)));
        s.Glow(size.X / 2, size.Y * 0.45f, 620, Color.White.WithAlpha(0.55f));
        foreach (var (x, y, scale) in Clouds)
        {
            using (s.Moved(size.X * x, size.Y * y, scale: scale))
                s.Shape(Cloud, new Brush(Color.White, Color.Hex(0xE6F5FE)));
        }
    });

    /// <summary>
    /// As an iterator it builds nothing until it is first advanced, and then does all its work in
    /// one step.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene)
    {
        // SelectedWorld is used as an index, so it must already point at an entry of modeData.
        var world = WorldList.Data.modeData[WorldList.Data.SelectedWorld];
        var bar = ProgressBar();
        var island = Icon(world.ModeIcon, 640);
        island.Attach(new ScaleUpAnimationEffectScript { StartScaleValue = new Vector3(0.6f) });
        var page = Column(
            Line(world.ModeName, Theme.Heading(100, Hue.Blue.Lip)),
            island,
            Note(world.ModeDescription));
        (page.Offset, page.Margin) = (new Vector2(0, 50), new Edges(60, 0));
        scene.Root.Add(new Canvas("Loading") { CoversInset = true, Children = [page, bar] }.On(Sky));
        scene.Root.Attach(new LoadingScript { worldFarmData = WorldList.Data, progressBar = bar });
        yield break;
    }

    /// <summary>The world's line, in body text on a card, where an outline at this size would run the letters together.</summary>
    private static Widget Note(string text)
    {
        var note = new Stack
        {
            Stretch = Axes.X,
            Fit = Axes.Y,
            Padding = new Edges(40, 18),
            Children = [Paragraph(text, Theme.Body(38))],
        }.On(Panels.Card);
        // A wide screen gets 160 of margin on each side, to keep the lines short; an upright one
        // needs the full width.
        note.OnShape = upright => note.Margin = new Edges(upright ? 0 : 160, 0);
        return note;
    }

    public static Slider ProgressBar()
    {
        // Fill starts at 0, so the bar is empty until a script moves it.
        var fill = new Picture(Panels.BarFill(Hue.Gold)) { Stretch = Axes.Both, Margin = new Edges(10), Fill = 0 };
        var clover = Icon(Logo.Clover, 104);
        var words = new Label("", Theme.Heading(32)) { Size = new Vector2(180, 50), Align = Anchors.Left };
        words.Attach(new LoadingDotScript { LoadingText = words });
        // A slider is used for its fill and its handle, the clover; ignoring the pointer keeps the
        // player from dragging it.
        return new Slider("Progress")
        {
            Size = new Vector2(760, 64),
            Anchor = Anchors.Bottom,
            Margin = new Edges(0, 44),
            IgnoresPointer = true,
            Children = [fill, words, clover],
            FillBar = fill,
            Handle = clover,
        }.On(Panels.Pill);
    }
}
