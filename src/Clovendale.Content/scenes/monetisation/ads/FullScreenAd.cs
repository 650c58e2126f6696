namespace Clovendale.Content;

/// <summary>An interstitial or a rewarded ad: a poster that counts down, and can be closed at any moment.</summary>
internal sealed class FullScreenAd : Node
{
    /// <summary>Keeps the warning under the countdown readable where a square window shrinks the poster.</summary>
    private const float NoteSize = 32;

    public FullScreenAd(HouseAd card, IPlayingAd ad)
        : base("Ad")
    {
        var picture = Icon(card.Picture, 600);
        var bar = new Bar(Hue.Gold, height: 60) { Margin = new Edges(130, 0) };
        var note = Line(ad.HasReward ? "Closing now gives no reward." : "", Theme.Heading(NoteSize, card.Hue.Lip));
        var waiting = Column(bar, note);
        var done = new LipButton("FinishAd", ad.HasReward ? "Collect reward" : "Back to the farm", Hue.Gold, Close)
        {
            Size = new Vector2(520, 120),
            Active = false,
        };
        var poster = Add(new Poster(
            card.Backdrop,
            picture,
            Line(card.Product, Theme.Heading(88, card.Hue.Lip)),
            Paragraph(card.Slogan, Theme.Heading(46, card.Hue.Lip)),
            new Widget { Stretch = Axes.X, Size = new Vector2(0, 190), Children = [waiting, done] }));
        poster.Surface.Clicked = ad.Click;
        poster.CloseButton.Clicked = Close;
        Attach(new Playing(ad, () =>
        {
            var played = ad.Seconds - ad.SecondsLeft;
            bar.Fill.Fill = played / ad.Seconds;
            bar.Caption.Text = $"{(ad.HasReward ? "Reward in" : "Ends in")} {MathF.Ceiling(ad.SecondsLeft)}";
            (waiting.Active, done.Active) = (ad.SecondsLeft > 0, ad.SecondsLeft == 0);
            picture.LocalEuler = new Vector3(0, 0, 5 * (float)Math.Sin(Clock.UnscaledTime * 2.4));
            picture.LocalScale = new Vector3(Ease.OutBack.At(0.2f + (played * 2)));
        }));

        void Close()
        {
            SoundManagerScript.Click();
            Destroy();
        }
    }

    /// <summary>Keeps the poster moving, and ends the ad however the poster goes, even with its scene.</summary>
    private sealed class Playing(IPlayingAd ad, Action show) : Script
    {
        protected override void OnEnable() => show();

        protected override void OnUpdate() => show();

        protected override void OnDisable() => ad.Close();
    }
}
