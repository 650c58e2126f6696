namespace Clovendale.Content;

/// <summary>The three views of the catalogue of other games. Each stays out of sight while there is none to show.</summary>
public static class PromoViews
{
    private static readonly Sprite PosterBackdrop = Panels.Flat(Hue.Violet.Face, 0);

    /// <summary>A tile of the size of a HUD button. The place names its analytics events.</summary>
    public static Widget Tile(string place)
    {
        var tile = new HudButton("PromoTile", "Try me!", icon: null) { Active = false };
        tile.Add(HouseAd.Tag(41).Pinned(Anchors.TopRight, 16, 10));
        var holder = new Widget { Fit = Axes.Both, Children = [tile] };
        tile.Clicked = holder.Attach(new SmallPromoScript
        {
            InnerObject = tile,
            GameIcon = tile.Icon,
            AdShowAnalytics = $"{place}_tile_",
            AdClickAnalytics = $"{place}_tile_",
        }).GameOpen;
        return holder;
    }

    /// <summary>A card as wide as a dialog's page. It hides itself when empty: make it active as the dialog opens.</summary>
    public static Button Banner(string place)
    {
        var banner = new Button("PromoBanner") { Stretch = Axes.X, Fit = Axes.Y };
        var promo = banner.Attach(new BannerPromoScript
        {
            GameIcon = Icon(null, 84),
            GameName = Line("", Theme.Title(30), Anchors.Left),
            GameDescription = Paragraph("", Theme.Note(22), Anchors.Left),
            AdShowAnalytics = $"{place}_banner_",
        });
        var words = Column(promo.GameName!, promo.GameDescription!).With(column => column.Spacing = 0);
        banner.Add(Card(promo.GameIcon, words, HouseAd.Tag(34)));
        banner.Clicked = promo.GameOpen;
        return banner;
    }

    public static InterstitialPromoScript Interstitial()
    {
        var icon = Icon(null, 460);
        var name = Line("", Theme.Heading(88, Hue.Violet.Lip));
        var description = Paragraph("", Theme.Heading(42, Hue.Violet.Lip));
        var play = new LipButton("OpenPromo", "Take a look", Hue.Green) { Size = new Vector2(460, 120) };
        var poster = new Poster(PosterBackdrop, icon, name, description, play);
        var promo = poster.Attach(new InterstitialPromoScript
        {
            GameIcon = icon,
            GameName = name,
            GameDescription = description,
            AdShowAnalytics = "break_interstitial_",
            CloseButton = poster.CloseButton,
        });
        play.Clicked = promo.GameOpen;
        poster.CloseButton.Clicked = promo.PromoAdClose;
        return promo;
    }
}
