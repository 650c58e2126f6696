/*
 * Checks how ads load, show, fail and stay out of the player's way: rewarded ads, the banner,
 * timed breaks and the promotions that stand in when no ad is available. The tests steer the ad
 * service with its FailsToLoad and FailsToDisplay switches and follow it through Reported events,
 * button names and analytics. Timed breaks are either waited for in game time or started at once
 * by BeginBreak. Two tests also run a catalogue server that supplies the promoted game.
 */
namespace Clovendale.Tests;

public sealed class AdTests : MonetisationTest
{
    private const float BreakSeconds = AdLayer.SecondsBetweenBreaks;

    private bool IsBreakOn => Game.Scene.Find<ADBreakPanelScript>().PanelOpenCheck;

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds()
    {
        var ad = new RewardedVideoAD { RewardedAdUnitId = new AdUnitIds().Rewarded };
        StartScene(root => root.Attach(ad));
        List<double> tries = [];
        // Each report is stored with its time. While loading fails, the times are those of the
        // failed tries.
        Ads.Reported += _ => tries.Add(Game.Seconds);
        Ads.FailsToLoad = true;
        ad.InitializeRewardedAds();
        // The expected gaps add up to 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190 seconds, so 191 just
        // takes in the eighth try. The delay doubles up to 64 and then stays there.
        Game.Wait(191);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Gaps());

        Ads.FailsToLoad = false;
        Assert.True(Game.WaitUntil(ad.ADReadyStatus, 64));
        Game.Step();
        // The successful load is dropped from the list, so only new failures are measured. The
        // first gap must be 2 again, which shows that success resets the delay, and 3 seconds are
        // too short for a second gap.
        tries.Clear();
        Ads.FailsToLoad = true;
        ad.LoadRewardedAd();
        Game.Wait(3);
        Assert.Equal([2], Gaps());

        // Pairing the list with itself shifted by one gives one gap fewer than there are tries.
        // Rounding removes the small offsets of the game's steps.
        IEnumerable<double> Gaps() => tries.Zip(tries.Skip(1), (first, second) => Math.Round(second - first));
    }

    [Fact]
    public void TheFormatsThatNoScreenStartsWorkWhenAskedFor()
    {
        StartFarm();
        var status = new Label("", Theme.Body());
        var spare = Game.Scene.Root.Attach(new InterstitialRewardedAD
        {
            RewardedInterstitialAdUnitId = "00000000000000aa",
            rewardedInterstitialStatusText = status,
        });
        spare.InitializeRewardedInterstitialAds();
        Game.Step();
        List<AdEvent> events = [];
        // Listening starts only after the first load, so the Loaded at the end of the expected
        // list belongs to the next ad, fetched once this one is hidden.
        Ads.Reported += report => events.Add(report.Event);
        spare.ShowRewardedInterstitialAd();
        Game.Press("Poster", thenWait: 5.1);
        Game.Press("CloseAd");

        Assert.Equal(
            [AdEvent.Displayed, AdEvent.RevenuePaid, AdEvent.Clicked, AdEvent.RewardReceived, AdEvent.Hidden, AdEvent.Loaded],
            events);
        Assert.Equal("Loaded", status.Text);

        ADManager.Instance!.openAppAD!.ShowAppOpenAd(adshowcallback: null);
        Game.Press("CloseAd");
        Assert.True(ADManager.Instance.openAppAD.ADReadyStatus());
    }

    [Fact]
    public void TheBannerCoversNoButtonAndRestsAfterARewardedAd()
    {
        StartFarm();
        var buttons = Game.See().Buttons;
        var banner = buttons.Single(button => button.Name == "Banner");
        // Y grows downwards, so a button is clear of the banner if its lower edge is not below the
        // banner's top.
        Assert.All(
            buttons.Where(button => button != banner), button => Assert.True(button.Y + button.H <= banner.Y, button.Name));

        // While the banner rests after a rewarded ad, its strip stays empty and no button moves.
        var inset = Screen.BottomInset;
        Game.Press("DoubleEarning");
        WatchAd();
        // Eight seconds after closing the banner is still away, and 2.5 seconds later it must be
        // back.
        Game.Press("Close", thenWait: 8);
        Assert.Equal((false, inset), (CanPress("Banner"), Screen.BottomInset));
        Assert.Equal(buttons.Single(button => button.Name == "Shop"), Game.See().Buttons.Single(button => button.Name == "Shop"));
        Game.Wait(2.5);
        Assert.True(CanPress("Banner"));
    }

    [Fact]
    public void ARewardedAdCanBeReadInTheSmallestSquareWindow()
    {
        StartFarm();
        Game.Host.WindowSize = new Vector2(540, 540);
        Game.Press("DoubleEarning");
        Game.Press("WatchAd", thenWait: 1);
        Assert.True(Game.See().Shows("Closing now gives no reward."));
        Assert.Empty(Sight.Flaws(Game.Scene));
    }

    [Fact]
    public void ABreakWaitsForTheGuideAndForDialogsAndARewardedAdPutsItOff()
    {
        StartFarm();
        Game.Press("DoubleEarning");
        // These 60 seconds count towards the first break. The rewarded ad must start the count
        // again, or the break would come within the wait below, which has to run out without one.
        Game.Wait(60);
        WatchAd();
        Game.Press("Close");
        var notice = Game.Scene.Find<ADBreakPanelScript>();
        Assert.False(Game.WaitUntil(() => notice.PanelOpenCheck, BreakSeconds - 5));

        TutorialScript.Instance.TutorialisRunning = true;
        Game.Wait(10);
        // The shop opens before the guide's flag is cleared, so there is no moment without an
        // obstacle. The break is overdue by now but must still hold back.
        Game.Press("Shop");
        TutorialScript.Instance.TutorialisRunning = false;
        Game.Wait(10);
        Assert.False(IsBreakOn);

        // Once the shop closes, the overdue break comes within 5 seconds. Pressing CloseAd proves
        // that its ad is showing.
        Game.Press("Close", thenWait: 5);
        Game.Press("CloseAd");
        Assert.Equal((false, true), (IsBreakOn, CanPress("Shop")));
        Assert.NotNull(Game.Scene.Camera);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABreakWithNothingToShowEndsByItself(bool failsToLoad)
    {
        StartFarm(configure: services =>
        {
            // The switches are set before the farm starts, so no ad can have loaded earlier.
            var ads = (HouseAds)services.Get<IAdService>();
            (ads.FailsToLoad, ads.FailsToDisplay) = (failsToLoad, true);
        });
        BeginBreak();
        // If nothing loads, the break needs longer to give up than if a loaded ad fails to
        // display, hence 11 seconds against 0.5.
        Game.Wait(failsToLoad ? 11 : 0.5);
        Assert.Equal((false, true), (IsBreakOn, CanPress("Shop")));
    }

    [Fact]
    public void WithNoAdABreakShowsAPromotionThatClosesAfterFiveSeconds()
    {
        using var server = new CatalogueServer();
        server.Add("7", "Cheese Rollers", "", CatalogueServer.Icon(AdPictures.Cheese));
        StartFarm(configure: services =>
        {
            server.Connect(services);
            ((HouseAds)services.Get<IAdService>()).FailsToLoad = true;
        });
        BeginBreak();
        // After 14 seconds the promotion is up but can't be closed yet, though its link already
        // works. The 1.2 seconds after the link bring the close button.
        Game.Wait(14);
        Assert.False(CanPress("CloseAd"));
        Game.Press("OpenPromo", thenWait: 1.2);
        Game.Press("CloseAd");

        Assert.Equal([new Uri("https://example.org/7")], Game.OpenedLinks);
        Assert.Equal((false, true), (IsBreakOn, CanPress("Shop")));
        Assert.Equal(["break_interstitial_7_show", "game_7_open"], Events.Where(name => name.Contains('7')));
    }

    [Fact]
    public void RemovingAdsEndsBannersBreaksAndPromotionsButNotRewards()
    {
        using var server = new CatalogueServer();
        server.Add("7", "Cheese Rollers", "", CatalogueServer.Icon(AdPictures.Cheese));
        StartFarm(configure: server.Connect);
        Game.Wait(30);
        Assert.True(CanPress("PromoTile"));
        Game.Press("NoAds");
        Game.Press("ConfirmPurchase");
        Assert.False(CanPress("PromoTile") || CanPress("Banner"));
        var notice = Game.Scene.Find<ADBreakPanelScript>();
        // WaitUntil returns false only if the notice stayed closed for the whole interval between
        // breaks.
        Assert.False(Game.WaitUntil(() => notice.PanelOpenCheck, BreakSeconds));

        Game.Restart();
        Settle();
        Game.Press("DoubleEarning");
        WatchAd();
        Game.Press("Close", thenWait: 35);
        // A bonus of 7 needs both parts: what the purchase added, which must survive the restart,
        // and what the rewarded ad adds. The 35 seconds before it give the tile and the banner
        // time to appear if they were still active.
        Assert.Equal((5 + 2, false), (Bonus, CanPress("PromoTile") || CanPress("Banner")));
    }

    [Fact]
    public void WithTheAdLayerOffNothingAdvertisesAndTheGuidedStartCompletes()
    {
        Start(new DriverOptions { Configure = services => services.Get<Settings>().Ads = false });
        Assert.True(new Playtest(Game).Reach("guidedStart", 900));
        Assert.Equal((null, 0f), (ADManager.Instance, Screen.BottomInset));
        // The search covers the whole scene, so these buttons may exist as long as they are not
        // live.
        Assert.DoesNotContain(
            Game.Scene.Root.FindAll<Button>(), button => button is { Name: "Offer" or "NoAds", IsLive: true });
    }

    private void BeginBreak()
    {
        // Opens the notice and runs the ad directly, so a test doesn't have to wait for the
        // interval between breaks.
        var breaks = Game.Scene.Find<ADBreakManagerScript>();
        breaks.AdBreakPanel.ADBreakPanelOpen();
        breaks.ADRun();
    }
}
