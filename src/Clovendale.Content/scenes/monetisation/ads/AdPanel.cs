/*
 * Shows one house ad at a time, as a strip across the window or as a rectangle of 600 by 500. The
 * constructor builds the frame once; after that Refresh swaps only the picture and the texts,
 * called every frame by the nested Refreshing script. The choice of ad follows from the clock and
 * the number of presses, so no timer has to be kept. HouseAdView adds and destroys these panels
 * and reads Inset to reserve room at the bottom of the screen.
 */
namespace Clovendale.Content;

/// <summary>A banner or a rectangle, which turns to the next ad now and then, and when it is pressed.</summary>
internal sealed class AdPanel : Canvas
{
    private const float BannerHeight = 66;
    private const double SecondsPerAd = 40;

    private readonly Picture backdrop = new() { Stretch = Axes.Both };
    private readonly Picture picture = new();
    private readonly Label product = new("", Theme.Heading(32));
    private readonly Label slogan = new("", Theme.Body(26));
    /// <summary>
    /// Each press moves the rotation on by one, on top of what the clock contributes.
    /// </summary>
    private int skipped;
    /// <summary>
    /// Null until the first Refresh, which therefore fills the panel in every case.
    /// </summary>
    private HouseAd? shown;

    public AdPanel(AdFormat format, AdPosition position, Color background, Action clicked)
        : base(format.ToString())
    {
        (Order, CoversInset) = (CanvasOrder.Service, true);
        var isBanner = format == AdFormat.Banner;
        // Only a banner at the bottom claims a strip; one at the top and the rectangle lie over
        // the scene and report 0.
        Inset = isBanner && position == AdPosition.Bottom ? BannerHeight : 0;
        backdrop.Sprite = Panels.Flat(new Brush(Theme.Paper, Theme.Cream), 0);
        Add(new Button(Name, () =>
        {
            skipped++;
            clicked();
        })
        {
            ShowsFeedback = false,
            Stretch = isBanner ? Axes.X : Axes.None,
            Size = isBanner ? new Vector2(0, BannerHeight) : new Vector2(600, 500),
            Anchor = position switch { AdPosition.Bottom => Anchors.Bottom, AdPosition.Top => Anchors.Top, _ => Anchors.Center },
            Children =
            [
                new Picture { Stretch = Axes.Both, Color = background },
                new Picture { Stretch = Axes.Both, Color = Theme.Tan.WithAlpha(0.85f) },
                backdrop.With(own => own.Margin = isBanner ? new Edges(0, 4, 0, 0) : new Edges(10)),
                isBanner ? BannerContent() : RectangleContent(),
                HouseAd.Tag(34).Pinned(isBanner ? Anchors.Left : Anchors.TopLeft, 16, isBanner ? 0 : -16),
            ],
        });
        Attach(new Refreshing(this));
        // Fills the panel at once, so that it does not stand blank until the first update.
        Refresh();
    }

    /// <summary>The strip along the bottom that it needs for itself.</summary>
    public float Inset { get; }

    private Stack BannerContent()
    {
        picture.Size = new Vector2(BannerHeight - 8);
        product.Fit = slogan.Fit = Axes.Both;
        return Row(picture, product, slogan).With(row => row.Padding = new Edges(60, 0, 0, 0));
    }

    private Stack RectangleContent()
    {
        picture.Size = new Vector2(320);
        (product.Size, slogan.Size) = (new Vector2(560, 50), new Vector2(560, 44));
        return Column(picture, product, slogan);
    }

    private void Refresh()
    {
        // At 95 seconds with 3 presses, 95 / 40 gives 2, and (2 + 3) % 4 picks the ad at index 1.
        // Unscaled time keeps the ads turning when game time is slowed or stopped.
        var ad = HouseAd.All[((int)(Clock.UnscaledTime / SecondsPerAd) + skipped) % HouseAd.All.Count];
        // The list hands out the same instances each time, so comparing references is enough to
        // skip frames without a change.
        if (ReferenceEquals(ad, shown))
            return;
        shown = ad;
        (picture.Sprite, product.Text, slogan.Text) = (ad.Picture, ad.Product, ad.Slogan);
        product.Style = product.Style with { Outline = ad.Hue.Lip };
    }

    private sealed class Refreshing(AdPanel panel) : Script
    {
        protected override void OnUpdate() => panel.Refresh();
    }
}
