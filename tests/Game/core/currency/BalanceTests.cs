/*
 * Checks the balances of coins and diamonds: how they add up, how they are written, where they
 * stand on the screen, and how the earning rate is estimated. Nearly all of it runs on the quiet
 * farm with empty purses, so each balance comes from the payments of the test alone. Amounts are
 * paid through the static methods of SaveDataManagerScript or the effect spawner, then read from
 * the stored text or from the texts Game.See finds on the screen. GainOf and Overlap do the
 * measuring for the estimate and the layout.
 */
namespace Clovendale.Tests;

public sealed class BalanceTests : MoneyTest
{
    [Fact]
    public void FractionsAreCarriedToTwoDecimals()
    {
        StartQuietFarm();
        // The steps add up on one balance. 3.25 plus 0.456 must read 3.7 and not 3.71, so the
        // third decimal is cut.
        foreach (var (payment, shown) in ((float, string)[])[(2.75f, "2.75"), (0.5f, "3.25"), (0.456f, "3.7"), (0.3f, "4.0")])
        {
            SaveDataManagerScript.AddCoins(payment);
            AssertShows(shown);
        }

        // A hundred payments of 0.01 must make exactly one coin, from 4.0 to 5.0, without losing
        // any to float error.
        for (var i = 0; i < 100; i++)
            SaveDataManagerScript.AddCoins(0.01f);
        AssertShows("5.0");
    }

    [Fact]
    public void BalancesAreShownWholeAndThenShort()
    {
        StartQuietFarm();
        // 999 and 998999 make 999998, still written whole. One more gives 999999, which is
        // shortened and cut to 999.9K rather than rounded up to a million.
        foreach (var (more, shown) in ((string, string)[])[("999", "999"), ("998999", "999998"), ("1", "999.9K")])
        {
            SaveDataManagerScript.AddCoins(more);
            AssertShows(shown);
        }

        SaveDataManagerScript.AddDiamonds("1000000");
        AssertShows("1.0M");
    }

    [Fact]
    public void LargePaymentsKeepTheirSizeAndNoBalanceWraps()
    {
        StartQuietFarm();
        // Two to the 70th is exact as a float but beyond the range of a long, so a detour through
        // a long would change the digits.
        SaveDataManagerScript.AddCoins(MathF.Pow(2, 70));
        Assert.Equal("1180591620717411303424", Coins);

        // Appending a zero to the text asks for ten times the balance. Taking too much has to end
        // at zero, for the empty diamond purse as well.
        SaveDataManagerScript.SubCoins(Coins + "0");
        SaveDataManagerScript.SubDiamonds("7");
        Assert.Equal(("0", "0"), (Coins, Diamonds));
    }

    [Fact]
    public void TheRateIsShownPerSecondToTheHundredthAndFitsItsPill()
    {
        StartQuietFarm();
        // The input is per minute and the display per second: 2550 / 60 is 42.50. The last rate is
        // two to the 50th per second, long enough to test the width.
        var rates = ((float, string)[])[(2550, "42.50/s"), (3_600_000, "60000.00/s"), (60 * MathF.Pow(2, 50), "1125899906842624.00/s")];
        foreach (var (perMinute, shown) in rates)
        {
            SaveDataManagerScript.PerMintEarningTextUpdate!(perMinute);
            Game.Step();
            Assert.Contains(shown, Game.See().Texts.Select(seen => seen.Text));
            Assert.DoesNotContain(Sight.Flaws(Game.Scene), flaw => flaw.Contains(shown, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// From the smallest square window to a wide one, the bar's small print is as large as in the smallest upright
    /// window, and the shop's diamond balance, which stands in for the bar's, meets no coin balance. The coins stay
    /// in view wherever the shop leaves them room.
    /// </summary>
    [Fact]
    public void TheTopStaysReadableAndTheShopsBalanceMeetsNoOther()
    {
        const float SmallestLetters = 11.5f;
        (Vector2 Size, bool CoinsInShop)[] windows =
        [
            (new(540, 540), false),
            (new(600, 1000), false),
            (DriverOptions.Upright, true),
            (DriverOptions.Wide, true),
            (new(1920, 1080), true),
        ];
        StartQuietFarm();
        SaveDataManagerScript.AddCoins("5000");
        SaveDataManagerScript.AddDiamonds("4321");
        var bar = Game.Scene.Root.FindAll<Stack>().Single(stack => stack.Name == "Top bar");
        foreach (var (size, coinsInShop) in windows)
        {
            Game.Host.WindowSize = size;
            Game.Wait(0.1);
            // Only live labels with text are measured. The text is the key, so two such labels
            // with the same text in the bar would make ToDictionary throw.
            var letters = bar.FindAll<Label>().Where(label => label.IsLive && label.Text.Length > 0)
                .ToDictionary(label => label.Text, label => Sight.LetterSize(label) * Screen.Scale);
            Assert.All(letters, text => Assert.True(text.Value >= SmallestLetters, $"{size}: {text}"));

            Game.Press("More diamonds", thenWait: 1);
            var texts = Game.See().Texts;
            // Exactly one 4321 may be in view, so the bar must hide its own diamonds while the
            // shop shows the balance.
            var diamonds = Assert.Single(texts, seen => seen.Text == "4321");
            // The rate counts as part of the coin display and must keep clear of the diamonds too.
            var coins = texts.Where(seen => seen.Text == "5000" || seen.Text.EndsWith("/s", StringComparison.Ordinal));
            Assert.DoesNotContain(coins, seen => Overlap(seen, diamonds));
            Assert.Equal(coinsInShop, texts.Exists(seen => seen.Text == "5000"));
            Game.Press("Close", thenWait: 0.5);
        }
    }

    [Fact]
    public void APaymentIsMultipliedShownAndCredited()
    {
        StartQuietFarm();
        // The points are noted first, as the start itself may have left some.
        var points = EXPManagerScript.Instance.EXPPoints;
        AssertShows("INACTIVE");
        EarningMultiplierControllerScript.SetDoubleEarningMultiplier!(1);
        AssertShows("2.0X");
        AssertShows("ACTIVE");

        Pay(2.5f);
        Pay(750);
        Pay(2.5f);
        Game.Step();
        var shown = Game.See().Texts.Where(seen => seen.Text.StartsWith('+')).ToList();
        Assert.Equal(["+ 1.5K", "+ 5.00", "+ 5.00"], shown.Select(seen => seen.Text).Order(StringComparer.Ordinal));
        // All three payments start from the same place, so their texts have to be moved apart.
        // Skipping up to the item itself compares each pair once.
        Assert.All(shown.Index(), pair => Assert.DoesNotContain(shown.Skip(pair.Index + 1), other => Overlap(pair.Item, other)));
        // Doubled, the payments are 5, 1500 and 5, which makes 1510 coins. The points are not
        // doubled: three for each payment, nine in all.
        Assert.Equal(("1510", points + 9), (Coins, EXPManagerScript.Instance.EXPPoints));

        Game.Wait(1.1);
        Assert.False(Game.See().Shows("+ 1.5K"));

        static void Pay(float coins) => CurrencyEffectSpawnScript.Instance.SpawnSingleCashParticle(
            new Node { LocalPosition = IdleCamera.HomePlace }, 1, coins, 3, playsound: true, lookatcamera: null, 3, 1, 1);
    }

    [Fact]
    public void ALoadCountsUpInOneTextApartFromASale()
    {
        StartQuietFarm();
        // The three gains of 1 are merged into one text even though the loss of 7 falls between
        // them.
        foreach (var change in (int[])[1, 1, -7, 1])
            CurrencyEffectSpawnScript.Instance.ShowItems(IdleCamera.HomePlace, change, moveup: 3);
        Game.Wait(0.1);

        // The pattern takes a sign, a space and a single character, which keeps other texts of the
        // screen out.
        var texts = Game.See().Texts.Select(seen => seen.Text).Where(text => text is ['+' or '-', ' ', _]);
        Assert.Equal(["+ 3", "- 7"], texts.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheEstimateWeighsUnitsAndIgnoresTheMarket()
    {
        StartQuietFarm();
        var rates = EarningRates.Read();

        // A unit at merge level 2 weighs three feed units in area 1 but four in area 0.
        Assert.Equal(3 * rates.FeedUnit, GainOf(area: 1, upgrade: 0, mergeLevel: 2), 3);
        Assert.Equal(4 * rates.FeedUnit, GainOf(area: 0, upgrade: 0, mergeLevel: 2), 3);
        Assert.Equal(rates.MilkUnit, GainOf(area: 2, upgrade: 3), 3);
        Assert.Equal(rates.PackingUnits[2] + rates.MarketPerPackingUnit, GainOf(area: 3, upgrade: 2), 3);
        Assert.Equal((0, 0), (GainOf(area: 1, upgrade: 2), GainOf(area: 4, upgrade: 0)));

        // Returns how much one more unit raises the estimate per minute. The unit stays owned
        // afterwards, so later calls start from a larger farm and rely on the difference alone.
        static float GainOf(int area, int upgrade, int mergeLevel = 0)
        {
            var before = HourBaseEarningCalculateScript.GetPerMintEarning();
            var owned = UpgradeDataScript.GetCurrentUpgradeValue(area, upgrade, mergeLevel);
            UpgradeDataScript.SetCurrentUpgradeValue(area, upgrade, mergeLevel, owned + 1);
            return HourBaseEarningCalculateScript.GetPerMintEarning() - before;
        }
    }

    /// <summary>
    /// Rectangles that only touch do not overlap: one from 0 to 10 and another from 10 on fail the
    /// test 10 &lt; 10.
    /// </summary>
    private static bool Overlap(SeenText a, SeenText b) =>
        a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
}
