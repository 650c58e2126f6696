namespace Clovendale.Content;

/// <summary>
/// Shows the player what to press while it is active: a spotlight that lets no other press by, a hand, and a word
/// from the guide. It cannot strand anyone. With nothing to aim at it stands aside, and when a dialog covers its aim
/// it points at that dialog's close button.
/// </summary>
public sealed class Hint : Canvas
{
    private const float FadeSeconds = 0.2f;

    /// <summary>The room that the hand takes beside what it points at.</summary>
    private const float HandRoom = 140;

    /// <summary>The shade is one small picture, stretched until its clear middle fits the aim.</summary>
    private const float ShadeSide = 400;

    private const float ShadeHole = 14;

    /// <summary>Where the fingertip goes on a button with words, from its middle and as shares of its size.</summary>
    private static readonly Vector2 BesideTheCaption = new(0.43f, -0.2f);

    /// <summary>Turns the hand to reach in from the right, since a HUD button has its name underneath.</summary>
    private static readonly Vector3 ClearOfTheName = new(0, 0, 90);

    private static readonly Vector2 PlaqueSize = new(660, 150);

    /// <summary>What the plaque leaves free around a box that it keeps clear of.</summary>
    private static readonly Vector2 ClearRoom = new(60, 170);

    /// <summary>Narrow enough for the margin beside a dialog in a wide window.</summary>
    private static readonly Vector2 SidePlaqueSize = new(400, 170);

    private static readonly Sprite Shade = Sprite.Drawing(ShadeSide, ShadeSide, s =>
    {
        s.Box(0, 0, ShadeSide, ShadeSide, 0, Theme.Backdrop.WithAlpha(0.34f));
        using var blur = SkiaSharp.SKMaskFilter.CreateBlur(SkiaSharp.SKBlurStyle.Normal, ShadeHole / 12);
        using var eraser = new SkiaSharp.SKPaint { BlendMode = SkiaSharp.SKBlendMode.DstOut, MaskFilter = blur };
        s.Canvas.DrawCircle(ShadeSide / 2, ShadeSide / 2, ShadeHole / 2, eraser);
    });

    private static readonly Sprite Ripple = Sprite.Icon(s => s.Circle(50, 50, 46, Color.Clear, Color.White, 6));

    private readonly Func<Aim?> aim;
    private readonly Widget blocker;
    private readonly Picture shade = new(Shade) { Size = new Vector2(ShadeSide), Floats = true };
    private readonly Picture ripple = new(Ripple) { Size = new Vector2(150), Floats = true };
    private readonly PointingHand hand = new();
    private readonly Picture portrait = Icon(Rosie.Smiling, 190);
    private readonly Widget plaque;
    private Aim? hole;

    /// <param name="name">The name of the canvas, which starts out inactive.</param>
    /// <param name="aim">Asked every step, so that it may move on from one button to the next.</param>
    /// <param name="text">What the guide says; without it there is no plaque.</param>
    public Hint(string name, Func<Aim?> aim, string text = "")
        : base(name)
    {
        (this.aim, Order, Active, CoversInset) = (aim, CanvasOrder.Tutorial, false, true);
        Text = new Label(text, Theme.Body(34)) { Stretch = Axes.Both, Wraps = true, Align = Anchors.Left };
        plaque = new Widget { Floats = true, Children = [Text, portrait] }.On(Panels.Plaque);
        HasPlaque = text.Length > 0;
        blocker = Add(new Widget
        {
            Stretch = Axes.Both,
            LetsThrough = IsInHole,
            Active = false,
            Children = [shade, ripple, plaque, hand],
        });
        Attach(new Following(this));
    }

    /// <summary>Whether it darkens and blocks everything else.</summary>
    public bool Blocks { get; init; } = true;

    /// <summary>A box in window pixels that the plaque makes way for, such as the animal that the guide speaks of.</summary>
    public Func<Rect?>? KeepsClearOf { get; init; }

    /// <summary>Whether it is doing so just now.</summary>
    public bool IsBlocking => blocker is { Active: true, BlocksPointer: true };

    public Label Text { get; }

    private bool HasPlaque { get; }

    /// <summary>Whether a point in pixels lies on a widget that the hint wants pressed.</summary>
    public bool Opens(Vector2 point) => hole?.Widget is not null && IsInHole(point);

    private bool IsInHole(Vector2 point) => hole?.Box.Contains(point) ?? false;

    private void Follow()
    {
        blocker.BlocksPointer = false;
        var wanted = aim();
        var shown = wanted is { } target ? WayTo(target) : null;
        hole = shown;
        blocker.Active = shown is not null;
        blocker.Opacity = shown is null ? 0 : MathF.Min(1, blocker.Opacity + (Clock.UnscaledDeltaTime / FadeSeconds));
        if (shown is not { } now)
            return;
        blocker.BlocksPointer = shade.Active = Blocks;
        plaque.Active = HasPlaque && now == wanted;
        hand.Active = ripple.Active = now.NeedsHand;
        var (center, size) = ((now.Box.Center / Screen.Scale) - (Screen.Units / 2), now.Box.Size / Screen.Scale);
        PlaceSpotlight(center, size);
        if (now.Widget is LipButton)
            ripple.Offset = hand.Offset = center + (size * BesideTheCaption);
        else if (now.Widget is HudButton && center.X < 0 && !IsLow(center))
            hand.LocalEuler = ClearOfTheName;
        PlacePlaque(center, size, isInDialog: now.Widget?.Canvas?.Order >= CanvasOrder.Dialog);
    }

    /// <summary>The aim if a press would reach it, or else the button that closes what lies over it.</summary>
    private Aim? WayTo(Aim target)
    {
        hole = target;
        var top = Scene!.Interface.WidgetAt(target.Box.Center);
        var reachable = target.Widget is { } widget
            ? top is null || top.IsWithin(widget) || widget.IsWithin(top)
            : top is null || top.Canvas!.Order < CanvasOrder.Dialog;
        if (reachable)
            return target;
        if (top!.Canvas is not { } cover || cover == target.Widget?.Canvas)
            return null;
        return Aim.At(
            Aim.ButtonsOn(cover, "Close").FirstOrDefault(close => Scene.Interface.ControlAt(close.ScreenRect.Center) == close));
    }

    /// <summary>Whether there is no room for the hand below a point.</summary>
    private static bool IsLow(Vector2 center) => center.Y < HandRoom + 40 - (Screen.Units.Y / 2);

    /// <summary>Lights a box, given in units from the middle of the window.</summary>
    private void PlaceSpotlight(Vector2 center, Vector2 size)
    {
        shade.Offset = ripple.Offset = hand.Offset = center;
        shade.LocalScale = (Vector2.Max(new Vector2(220), (size * 1.35f) + new Vector2(50)) / ShadeHole).WithZ(1);
        hand.LocalEuler = new Vector3(0, 0, IsLow(center) ? 165 : center.X > (Screen.Units.X / 2) - HandRoom ? -35 : 20);

        var spread = (float)(Clock.UnscaledTime * 4 / Math.PI % 1);
        (ripple.LocalScale, ripple.Opacity) = (new Vector3(0.3f + (0.7f * spread)), 1 - spread);
    }

    /// <summary>Sets the plaque next to the box, or outside the dialog that the box is in.</summary>
    private void PlacePlaque(Vector2 center, Vector2 size, bool isInDialog)
    {
        var half = Screen.Units / 2;
        var standsAside = isInDialog && !Screen.IsUpright;
        plaque.Size = standsAside ? SidePlaqueSize : PlaqueSize;
        plaque.Padding = new Edges(standsAside ? 28 : 170, 12, 24, 22);
        portrait.Pinned(Anchors.BottomLeft, standsAside ? 0 : -8, standsAside ? SidePlaqueSize.Y : Panels.Lip + 4);

        var goesBelow = center.Y > half.Y / 3;
        var clearance = MathF.Max((size.Y / 2) + 50, goesBelow || IsLow(center) ? HandRoom + 50 : 0) + (PlaqueSize.Y / 2);
        var wanted = standsAside ? center with { X = -MathF.Min(half.X, 720) }
            : isInDialog ? new Vector2(0, 300 - half.Y)
            : center + new Vector2(0, goesBelow ? -clearance : clearance);
        var room = half - (plaque.Size / 2) - new Vector2(30, 90);
        plaque.Offset = MakeWay(Vector2.Clamp(wanted, -room, room), room);
    }

    /// <summary>Moves the plaque the shortest way off the box that it keeps clear of, if there is room for it.</summary>
    private Vector2 MakeWay(Vector2 place, Vector2 room)
    {
        if (KeepsClearOf?.Invoke() is not { } box)
            return place;

        // The portrait stands up out of the plaque's top left, and the animal's item floats over it.
        var (center, size) = ((box.Center / Screen.Scale) - (Screen.Units / 2), (box.Size / Screen.Scale) + ClearRoom);
        var reach = (size + plaque.Size) / 2;
        bool IsClear(Vector2 at) => MathF.Abs(at.X - center.X) >= reach.X || MathF.Abs(at.Y - center.Y) >= reach.Y;
        Vector2[] ways =
        [
            place with { X = center.X - reach.X }, place with { X = center.X + reach.X },
            place with { Y = center.Y - reach.Y }, place with { Y = center.Y + reach.Y },
        ];
        return IsClear(place)
            ? place
            : ways.Select(way => Vector2.Clamp(way, -room, room)).Where(IsClear)
                .OrderBy(way => Vector2.Distance(way, place)).DefaultIfEmpty(place).First();
    }

    private sealed class Following(Hint hint) : Script
    {
        protected override void OnEnable() => hint.blocker.Opacity = 0;

        protected override void OnLateUpdate() => hint.Follow();
    }
}
