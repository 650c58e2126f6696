namespace Clovendale.Content;

/// <summary>The customers' cards: down the left of a wide window, and over the buttons of an upright one.</summary>
internal static class OrderCards
{
    private const int Slots = 3;
    private const int CustomerCount = 8;

    /// <summary>The room under a line that must keep clear of the buttons along the bottom.</summary>
    private const float OverTheButtons = 184;

    private static readonly Vector2 CardSize = new(334, 200);

    /// <summary>How far the line lies off its place, to the left of a wide window.</summary>
    private static readonly Vector3 WideAway = new(-(CardSize.X + (2 * Hud.Edge)), 0, 0);

    public static CharacterData Customers { get; } = new([.. Portraits.All.Take(CustomerCount)]);

    /// <summary>A burst of stars, which waits to be played.</summary>
    public static ParticleEmitter StarBurst() => new(new ParticleStyle
    {
        Burst = 14,
        Lifetime = 0.9f,
        Velocity = new Vector3(0, 200, 0),
        Scatter = new Vector3(520, 420, 0),
        Gravity = 500,
        Drag = 2.5f,
        Size = 50,
        Spin = 200,
        FollowsEmitter = true,
    })
    {
        Sprite = MoneyIcons.Star,
        PlaysWhenLive = false,
    };

    public static OrderButtonScript[] Build(Canvas canvas)
    {
        var cards = Enumerable.Range(0, Slots).Select(Card).ToArray();
        var line = canvas.Add(new Stack("Orders")
        {
            Fit = Axes.Both,
            Spacing = 14,
            ShrinksToFit = true,
            Children = [.. cards.Select(card => card.Node)],
        }.MakesWay());
        // In a window too narrow for the balances to share a row, the buttons reach under the line, which keeps above them.
        line.OnResize = units =>
        {
            var (top, bottom) = (Hud.TopHeight(units) + 76, Hud.StacksTop(units) ? OverTheButtons : 20);
            (line.Horizontal, line.Anchor, line.Margin) = Screen.IsUpright
                ? (true, Anchors.Bottom, new Edges(Hud.Edge, 0, Hud.Edge, OverTheButtons))
                : (false, Anchors.TopLeft, new Edges(Hud.Edge, top, 0, bottom));
        };
        line.Attach(new SlidingInAndOut(line));
        return cards;
    }

    private static OrderButtonScript Card(int slot)
    {
        var face = Icon(null, 104);
        OrderRequiredItemScript[] items = [Item(), Item()];
        var claim = new LipButton($"Deliver {slot}", "", Hue.Green, icon: MoneyIcons.Star)
        {
            Stretch = Axes.X,
            Size = new Vector2(0, 66),
        };
        var wanted = Row([.. items.Select(item => (Widget)item.Node)]).With(row => row.Spacing = 6);
        var paper = new Picture(Panels.Plaque) { Floats = true, Stretch = Axes.Both };
        var (twinkles, burst) = (Flourishes.Twinkles(330, 190), StarBurst());
        var front = new Stack
        {
            Stretch = Axes.Both,
            Spacing = 4,
            Padding = new Edges(14, 12, 14, 18),
            Children = [paper, Row(face, wanted).With(row => row.Spacing = 4), claim, twinkles],
        };
        var inner = new Button($"Order {slot}") { Stretch = Axes.Both, ShowsFeedback = false, Children = [front] };
        var card = new Widget { Size = CardSize, Children = [inner, burst] }.Attach(new OrderButtonScript
        {
            CurrencyIcon = claim.Icon,
            CharacterIcon = face,
            RewardText = claim.Caption,
            BgImage = paper,
            DefaultColor = Color.White,
            CompleteColor = new Color(0.84f, 1, 0.72f),
            RewardClaimButton = claim,
            InnerObject = inner,
            CompleteParticle = twinkles,
            ClaimParticle = burst,
            OrderRequiredItem = items,
            bounceScale = 1.07f,
        });
        claim.Clicked = inner.Clicked = card.RewardClaim;
        return card;
    }

    private static OrderRequiredItemScript Item()
    {
        var icon = Icon(null, 76).Pinned(Anchors.Top, y: -4);
        var amount = Line("", Theme.Heading(36)).Pinned(Anchors.Bottom);
        var tick = TickMark(38).Pinned(Anchors.TopRight, 2, 2);
        return new Widget { Size = new Vector2(92, 104), Children = [icon, amount, tick] }
            .Attach(new OrderRequiredItemScript { TickObject = tick, ItemIcon = icon, AmountText = amount });
    }

    /// <summary>
    /// Brings the customers in from the edge when the farm opens, and sends them off as the screen darkens on the way out.
    /// </summary>
    private sealed class SlidingInAndOut(Widget line) : Script
    {
        private bool leaving;

        // An upright window's line spans it, and comes in from the left too, so that it never crosses the buttons.
        private static Vector3 Away => Screen.IsUpright ? new Vector3(-Screen.Units.X, 0, 0) : WideAway;

        protected override void OnEnable()
        {
            leaving = false;
            line.StopTweens();
            line.LocalPosition = Away;
            PanelAnimationScript.PanelAniamtionOutBack(line, Vector3.Zero, null);
        }

        protected override void OnUpdate()
        {
            if (leaving || FadeInAndFadeOutScript.IsFading?.Invoke() != true)
                return;
            leaving = true;
            line.StopTweens();
            PanelAnimationScript.PanelAniamtionInBack(line, Away, null);
        }
    }
}
