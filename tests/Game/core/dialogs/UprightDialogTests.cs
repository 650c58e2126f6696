/*
 * Walks through the dialogs of the farm and the title in an upright window and checks that their
 * buttons do their work. Use does the walking: it takes a dialog's title and the buttons to press
 * in it. The order within a test matters, because a press often opens the dialog that the next
 * call expects. Coins and points are granted just before they are needed.
 */
namespace Clovendale.Tests;

/// <summary>Every dialog of the core, used with the pointer in an upright window, where all of it must fit.</summary>
public sealed class UprightDialogTests : MoneyTest
{
    [Fact]
    public void TheFarmsDialogsWork()
    {
        Start(Upright(WorldScene.FirstName)).Wait(2);
        Use("WELCOME", "Claim");
        Assert.NotEqual("150", Coins);

        Game.Press("Animal farm");
        Use("ALERT", "OK");

        SaveDataManagerScript.AddCoins("100000");
        // Read before the purchase, so that exactly one cow more can be asked for.
        var cows = UpgradeDataScript.GetCurrentUpgradeValue(1, 0, 0);
        Game.Press("Upgrades", thenWait: 1.5);
        Use("UPGRADES", "Buy 1.0.0", "Milk", "Buy 2.0.0", "Close");
        Assert.Equal(cows + 1, UpgradeDataScript.GetCurrentUpgradeValue(1, 0, 0));

        Game.Press("Boosts");
        Use("BOOSTS", "Buy earning", "Buy speed", "Close");
        Assert.Equal(2, UpgradeDataScript.GetCurrentCommonUpgradeLevel(CommonUpgrades.Speed));

        var level = EXPManagerScript.Instance.EXPLevel;
        EXPManagerScript.Instance.AddEXPPoint(1000);
        Game.Press("LevelUp");
        Use("LEVEL UP", "Claim");
        Assert.Equal(level + 1, EXPManagerScript.Instance.EXPLevel);

        Game.Press("Settings");
        Use("SETTINGS", "Shadows", "Theme");
        // The shadows were switched off two presses ago; the theme choice already lies over the
        // settings, which must come back when it closes.
        Assert.Equal(0, Game.Scene.Atmosphere.ShadowDistance);
        Use("CHOOSE A THEME", "Close");
        Use("SETTINGS", "Close");

        // The price is taken from the world list, so the unlocking can be paid for whatever the
        // purchases above have left.
        SaveDataManagerScript.AddCoins(WorldList.Data.modeData[1].UnlockPrice);
        Game.Press("Worlds", thenWait: 1);
        Use("WORLDS", "Next", "Unlock", "Enter");
        Assert.True(Game.WaitUntil(() => StaticVariablesScript.FarmIndex == 1, 5));
    }

    [Fact]
    public void TheTitlesDialogsWork()
    {
        // Without a scene and without a prepared save the game begins at its title.
        Start(Upright(scene: null) with { Prepare = null }).Wait(1);
        // Given a version far ahead, the checker opens the update dialog. Declining it leads on to
        // the choice of a theme, and that to the farm.
        Game.Scene.Find<UpdateChecker>().CompareVersions("99.1");
        Game.Wait(0.5);
        Use("UPDATE", "Later");
        Use("CHOOSE A THEME", "Hyper-casual");
        AwaitFarm();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlusOfABalanceOpensTheShopAtItsPacks(bool upright)
    {
        Start(Upright(WorldScene.FirstName) with { Size = upright ? DriverOptions.Upright : DriverOptions.Wide }).TakeWelcome();
        foreach (var (plus, pack) in ((string, string)[])[("More coins", "Buy hours 0"), ("More diamonds", "Buy diamonds 0")])
        {
            // The first opening lays the list out; the second finds it scrolled elsewhere.
            for (var opening = 0; opening < 2; opening++)
            {
                Game.Press(plus);
                Assert.Contains(Game.See().Buttons, seen => seen.Name == pack);
                // This takes the list away from the packs, so that the second opening has to bring
                // them back into view.
                Game.Press("Specials");
                Game.Press("Close");
            }
        }
    }

    private static DriverOptions Upright(string? scene) =>
        new() { Size = DriverOptions.Upright, Scene = scene, Prepare = PreparedSaves.Quiet };

    /// <summary>
    /// The title and the layout are checked before each press, so every button but the last must
    /// leave the same dialog open. The wait afterwards lets the next dialog finish opening.
    /// </summary>
    private void Use(string title, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            AssertShows(title);
            Assert.Empty(Sight.Flaws(Game.Scene));
            Game.Press(button, thenWait: 1.2);
        }
    }
}
