namespace Clovendale.Tests;

/// <summary>The base of tests that count coins, on a farm that earns none by itself.</summary>
public abstract class MoneyTest : GameTest
{
    protected static string Coins => SaveDataManagerScript.GetCoins();

    protected static string Diamonds => SaveDataManagerScript.GetDiamonds();

    /// <summary>Past the guided start, with no cows, grass cutters or boosts, and empty purses.</summary>
    protected static void QuietFarm(GameDataSave save)
    {
        PreparedSaves.Early(save);
        UpgradeDataScript.SetCurrentUpgradeValue(1, 0, 0, 0);
        UpgradeDataScript.SetCurrentUpgradeValue(0, 2, 0, 0);
        UpgradeDataScript.SetCurrentCommonUpgradeLevel(CommonUpgrades.Earning, 1);
        save.SetGameDataSaveString("0CoinSaveString", "0");
        save.SetGameDataSaveString("0DiamondSaveString", "0");
    }

    /// <summary>Starts on the quiet farm, takes the welcome and empties the purse again.</summary>
    protected Driver StartQuietFarm()
    {
        StartWorld(QuietFarm).TakeWelcome();
        SaveDataManagerScript.SubCoins(Coins);
        return Game;
    }

    protected void AssertShows(string text) => Assert.Contains(text, Game.See().Texts.Select(seen => seen.Text));
}
