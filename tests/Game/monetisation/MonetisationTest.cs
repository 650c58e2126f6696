using System.Text.Json.Nodes;

namespace Clovendale.Tests;

/// <summary>The base of the tests of ads, offers and the shop: a farm with diamonds to spend and the welcome taken.</summary>
public abstract class MonetisationTest : GameTest
{
    protected const int StartDiamonds = 1000;
    private const int MilkArea = AreaUnlockAccordingToLevelManagerScript.MilkArea;

    protected static int Diamonds => (int)CurrencyData.Parse(SaveDataManagerScript.GetDiamonds());

    protected static BigInteger Coins => CurrencyData.Parse(SaveDataManagerScript.GetCoins());

    protected static HouseAds Ads => (HouseAds)Services.Get<IAdService>();

    /// <summary>The names of the analytics events sent so far, oldest first.</summary>
    protected string[] Events => [.. File.ReadLines(Path.Combine(Game.DataFolder, "analytics.jsonl"))
        .Select(line => JsonNode.Parse(line)!["event"]!.GetValue<string>())];

    /// <summary>The terms of the earning multiplier that ads and purchases have added.</summary>
    protected static int Bonus => (int)MathF.Round(
        (EarningMultiplierControllerScript.Current / EarningMultiplierControllerScript.GetModeProfitMultiplier!())
        - UpgradeDataScript.Instance.GetCommonUpgradeValue(CommonUpgrades.Earning));

    protected void StartFarm(
        Action<GameDataSave>? farm = null, int diamonds = StartDiamonds, Action<ServiceSet>? configure = null)
    {
        Start(new DriverOptions
        {
            Scene = WorldScene.FirstName,
            Configure = configure,
            Prepare = save =>
            {
                (farm ?? IdleFarm)(save);
                save.SetGameDataSaveString("0DiamondSaveString", $"{diamonds}");
            },
        });

        // The title scene, which begins the analytics, is skipped.
        CustomAnaltyics.GameStartAnaltyics();
        Settle();
    }

    /// <summary>Waits for the world after a start or a switch, and clears away whatever greets the player.</summary>
    protected void Settle()
    {
        Assert.True(Game.WaitUntil(() => Game.Scene.Name.EndsWith("HyperCasualTheme", StringComparison.Ordinal), 15));
        Game.Wait(5.5);
        if (CanPress("Claim"))
            Game.Press("Claim", thenWait: 2);
    }

    protected void SwitchWorld(int world)
    {
        // A world that is entered for the first time would begin with its guided start.
        if (!ModePanelScript.GetModeUnlockStatus(world))
        {
            var (current, diamonds) = (StaticVariablesScript.FarmIndex, SaveDataManagerScript.GetDiamonds());
            StaticVariablesScript.FarmIndex = world;
            IdleFarm(Save);
            Save.SetGameDataSaveString("0DiamondSaveString", diamonds);
            StaticVariablesScript.FarmIndex = current;
        }

        var left = Game.Scene;
        PopUpPanelScript.Instance.modePanelScript.WorldSelectFunction(world);
        Assert.True(Game.WaitUntil(() => Game.Scene != left, 5));
        Settle();
    }

    protected bool CanPress(string name) => Game.See().Buttons.Exists(button => button.Name == name && button.Enabled);

    protected void WatchAd()
    {
        Game.Press("WatchAd", thenWait: 5.1);
        Game.Press("FinishAd", thenWait: 0.1);
    }

    protected void OpenShop(string section)
    {
        Game.Press("Shop");
        if (CanPress(section))
            Game.Press(section);
    }

    /// <summary>A farm with every building but no herd: it has an earning rate, yet only a reward changes its stocks.</summary>
    protected static void IdleFarm(GameDataSave save)
    {
        PreparedSaves.Middle(save);
        foreach (var (area, upgrades) in UpgradeCatalogue.Areas(0).Index())
        {
            foreach (var (upgrade, mergeLevel, data) in upgrades.Records)
            {
                if (area != MilkArea)
                    UpgradeDataScript.SetCurrentUpgradeValue(area, upgrade, mergeLevel, data.UpgradeStartValue);
                TutorialScript.SetUpgradeBuyTutorialComplete(area, upgrade, true);
            }
        }
    }
}
