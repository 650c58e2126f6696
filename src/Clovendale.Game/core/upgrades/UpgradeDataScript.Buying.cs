/*
 * Buys upgrades with coins and brings the scene up to the saved levels when it starts. A press on
 * a row leads to BuyUpgradeFunction, which checks the room and the coins, takes the payment and
 * leaves the change of level to GetFreeUpgrade. Common upgrades take a path of their own through
 * BuyCommonUpgradeFunction and ApplyCommonUpgrade. On both paths the new level is saved before the
 * price is recalculated, because the price is worked out from the saved level. ReplaySavedLevels
 * has to set replayed before BuyUpgradeFunction lets a purchase through.
 */
namespace Clovendale.Game;

// Purchases, and the replay of earlier ones when the scene starts.
public sealed partial class UpgradeDataScript
{
    /// <summary>Prices below this give more experience for each coin.</summary>
    private const int CheapPrice = 1000;

    /// <summary>Whether the areas have been told what they own. Nothing can be priced or bought before.</summary>
    private bool replayed;

    /// <summary>Whether the guide is giving this upgrade away just now.</summary>
    public static bool IsGuidedPurchase(int area, int upgrade) =>
        TutorialScript.Instance is { } guide && guide.AreaID == area && guide.UpgradeID == upgrade;

    public static bool CanAfford(string price) =>
        CurrencyData.GreateNumberCheck(SaveDataManagerScript.Instance.Coins, price);

    public void UpgradeBuyPanelOpen(int area, int upgrade, int mergeLevel, Node? button)
    {
        SoundManagerScript.Click();
        BuyUpgradeFunction(area, upgrade, mergeLevel, button);
    }

    /// <summary>Buys one unit, unless the coins fall short or there is no room for another.</summary>
    public void BuyUpgradeFunction(int area, int upgrade, int mergeLevel, Node? button)
    {
        var data = Record(area, upgrade, mergeLevel);
        var level = GetCurrentUpgradeValue(area, upgrade, mergeLevel);
        // The guide is asked once, ahead of BuyUpgradeTutorialComplete, so that the price and the
        // experience below rest on the same answer.
        var free = IsGuidedPurchase(area, upgrade);
        var price = free ? "0" : data.CurrentUpgradePriceStore;
        if (!replayed || level >= data.UpgradeMaxValue || !CanAfford(price))
            return;

        // With HowMuchFreeGet at 2, the unit bought at level 0 leaves the guide running, as 1 is
        // less than 2, and the one bought at level 1 completes it.
        if (free && level + 1 >= data.HowMuchFreeGet)
            TutorialScript.Instance.BuyUpgradeTutorialComplete();
        SaveDataManagerScript.SubCoins(price);
        // The price already contains the world's profit factor, so it is divided out again here.
        // At a factor of 1, a price of 800 gives 800 / 100 * 5 = 40 points, and a price of 1000
        // gives 1000 / 100 * 2 = 20.
        if (!free)
            GrantExperience((float)CurrencyData.Parse(price) / (ProfitFactor * 100) * ExperienceRate(price));

        GetFreeUpgrade(area, upgrade, mergeLevel);
        CustomAnaltyics.CustomAnaltyicsFunction(data.AnalyticsString);
        SoundManagerScript.Instance.PlaySound(SoundManagerScript.Instance.BuyProduct);
        TaskManagerScript.Instance.RewardDataCheck();
        if (button is not null)
            CurrencyAnimationScript.Instance.UpgradeParticlePlay(button);
        ShowEarningRate();
    }

    /// <summary>Adds one unit without payment, if there is room for it.</summary>
    public void GetFreeUpgrade(int area, int upgrade, int mergeLevel)
    {
        var data = Record(area, upgrade, mergeLevel);
        var level = GetCurrentUpgradeValue(area, upgrade, mergeLevel);
        if (level >= data.UpgradeMaxValue)
            return;

        // The level goes first, since the price is computed from it. RefreshRows comes after both,
        // since it shows them and may reveal a row that waited for this level.
        SetCurrentUpgradeValue(area, upgrade, mergeLevel, level + 1);
        data.CurrentUpgradePriceStore = CalculateCurrentUpgradePrice(area, upgrade, mergeLevel);
        UpgradeBuyDataAddScript.UpgradeDataAdd(area, upgrade, mergeLevel);
        RefreshRows();
        TaskManagerScript.Instance.RewardDataCheck();
    }

    /// <summary>Buys one level, unless the coins fall short or it is at its highest.</summary>
    public void BuyCommonUpgradeFunction(int id)
    {
        var common = commonUpgrades[id];
        var level = GetCurrentCommonUpgradeLevel(id);
        var listed = common.CurrentCommonUpgradePriceStore;
        // The guided level of Earning is charged nothing, while the listed price is kept for the
        // experience below.
        var price = id == CommonUpgrades.Earning && !TutorialScript.GetCommonUpgradeTutorialStatus() ? "0" : listed;
        // ApplyCommonUpgrade fills in the listed price. While that is empty nothing can be bought,
        // not even the guided level.
        if (listed.Length == 0 || level >= common.commonUpgradeData.UpgradeMaxValue || !CanAfford(price))
            return;

        SaveDataManagerScript.SubCoins(price);
        TutorialScript.Instance.CommonUpgradeTutorialComplete();
        GrantExperience((double)(CurrencyData.Parse(listed) / 100 * ExperienceRate(listed)));
        // ApplyCommonUpgrade reads the level back from the save, so it has to be stored by then.
        SetCurrentCommonUpgradeLevel(id, level + 1);
        ApplyCommonUpgrade(id);
        CustomAnaltyics.CustomAnaltyicsFunction($"{common.commonUpgradeData.AnalyticsString}{level + 1}");
        FreeCoinManagerScript.FreeCoinValueUpdate?.Invoke();
        if (id == CommonUpgrades.Earning)
        {
            ParticleManagerScript.Instance.CoinBlastParticleActive();
        }
        else
        {
            ParticleManagerScript.Instance.UnlockBlastParticleActive();
            ShowSpeed();
        }

        EarningMultiplierControllerScript.EarningTextUpdate?.Invoke();
        ShowEarningRate();
    }

    private static int ExperienceRate(string price) => CurrencyData.Parse(price) < CheapPrice ? 5 : 2;

    /// <summary>
    /// Fractions are cut off, and a number beyond the range of long becomes the nearest limit
    /// instead of wrapping round.
    /// </summary>
    private static void GrantExperience(double points) =>
        EXPManagerScript.Instance.AddEXPPoint(long.CreateSaturating(points));

    private static void ShowEarningRate() =>
        SaveDataManagerScript.PerMintEarningTextUpdate?.Invoke(HourBaseEarningCalculateScript.GetPerMintEarning());

    private void ShowSpeed() =>
        EarningMultiplierControllerScript.UpdateMainSpeedText?.Invoke($"{GetCurrentCommonUpgradeValue(CommonUpgrades.Speed):F1}");

    private IEnumerable<Wait> ReplaySavedLevels()
    {
        ShowSpeed();
        CreateRows();
        yield return Wait.Seconds(1);

        // There is no yield between the flag and the end of the loop, so a routine that waits for
        // the flag resumes only when every record has its price.
        replayed = true;
        foreach (var (area, upgrade, mergeLevel, data) in AllRecords())
            Replay(area, upgrade, mergeLevel, data);
        yield return Wait.Seconds(0.25f);

        for (var id = 0; id < commonUpgrades.Length; id++)
            ApplyCommonUpgrade(id);
    }

    private void Replay(int area, int upgrade, int mergeLevel, UpgradeData data)
    {
        // A missing key marks a record that this world has not saved yet. An existing key skips
        // the block even at level 0, so a reset level is not mistaken for a new one.
        if (!Services.Store.HasKey(LevelKey(area, upgrade, mergeLevel)))
        {
            SetCurrentUpgradeValue(area, upgrade, mergeLevel, data.UpgradeStartValue);
            TaskManagerScript.Instance.SetTaskRewardCounter(area, upgrade, mergeLevel, 0);
            SetUpgradeTutorialStatus(area, upgrade, mergeLevel, data.UpgradeTutorialStatus);
        }

        // Read after the block above, so that a new record is replayed with its starting level.
        var level = GetCurrentUpgradeValue(area, upgrade, mergeLevel);
        data.CurrentUpgradePriceStore = CalculateCurrentUpgradePrice(area, upgrade, mergeLevel);
        UpgradeStartDataSetScript.UpgradeStartDataSet(area, upgrade, mergeLevel, level);
    }

    /// <summary>Brings a common upgrade's price, button and effect up to its saved level.</summary>
    private void ApplyCommonUpgrade(int id)
    {
        var common = commonUpgrades[id];
        common.CurrentCommonUpgradePriceStore = CalculateCurrentCommonUpgradePrice(id);
        var (level, value) = (GetCurrentCommonUpgradeLevel(id), GetCurrentCommonUpgradeValue(id));
        common.commonUpgradeButton.SetData(common.commonUpgradeData, level, value, common.CurrentCommonUpgradePriceStore);
        CommonUpgradeDataUpdate(id);
    }
}
