/*
 * Gathers area upgrades and boosts as offers, each a price with a function that buys it, and buys
 * the cheapest until money, offers or the turn's limit run out. Rows and BoostOffers leave out
 * whatever is locked or at its maximum. Buying goes through the dialogs' own buttons, which BuyRow
 * and Open bring into view when needed. Nothing is bought while WorldHabit is saving up for the
 * next world.
 */
namespace Clovendale.Lab;

/// <summary>Buys the cheapest upgrade or boost that is on offer, whenever it can afford it.</summary>
internal sealed class ShoppingHabit : Habit
{
    private const int Milking = AreaUnlockAccordingToLevelManagerScript.MilkArea;
    private const int Packing = AreaUnlockAccordingToLevelManagerScript.PackingArea;
    private const int Market = AreaUnlockAccordingToLevelManagerScript.MarketArea;
    private const int MostInOneTurn = 10;

    /// <summary>
    /// The position in this array is also the common upgrade's id, so the order must match
    /// commonUpgrades.
    /// </summary>
    private static readonly string[] Boosts = ["Buy earning", "Buy speed"];

    private static readonly (string Name, int Area)[] Buildings =
        [("milking", Milking), ("packing", Packing), ("market", Market)];

    public override Urgency Urgency => Urgency.Buying;

    private static UpgradeDataScript Upgrades => UpgradeDataScript.Instance;

    public override bool Act(Bot bot)
    {
        if (!Bot.IsFreeOnFarm || !bot.Every(3, nameof(ShoppingHabit)) || WorldHabit.IsSavingUp)
            return false;
        var bought = 0;
        // The cheapest offer is looked up afresh on each pass, because a purchase can change
        // prices and limits. A failed purchase ends the loop, so an unreachable button cannot hold
        // it.
        while (bought < MostInOneTurn && Cheapest() is { } offer && UpgradeDataScript.CanAfford(offer.Price) && offer.Buy(bot))
            bought++;
        return bought > 0 && bot.Gained();
    }

    public override IEnumerable<string> Milestones()
    {
        foreach (var (name, _) in Buildings.Where(building => IsBuilt(building.Area)))
            yield return name;
        if (UpgradeDataScript.GetCurrentUpgradeValue(area: 0, upgrade: 0, mergeLevel: 0) > 0)
            yield return "tractor";
        if (IsBuilt(Market)
            && CityManagerScript.Instance.MarketCashierManager.Node.FindAll<MarketCashierScript>().Any(desk => desk.SellXp > 0))
            yield return "firstSale";
    }

    private static bool IsBuilt(int area) => AreaUnlockAccordingToLevelManagerScript.Instance.GetBuildingUnlockCheck(area);

    /// <summary>
    /// Offers with an empty price are dropped before parsing, and prices are compared as numbers
    /// rather than as text.
    /// </summary>
    private static Offer? Cheapest() =>
        Rows().Concat(BoostOffers()).Where(offer => offer.Price.Length > 0).MinBy(offer => CurrencyData.Parse(offer.Price));

    private static IEnumerable<Offer> Rows() =>
        from area in Enumerable.Range(0, Upgrades.upgrades.Length)
        where IsBuilt(area)
        from record in Upgrades.upgrades[area].Records
        where Upgrades.GetUpgradeButtonStatus(area, record.Upgrade, record.MergeLevel)
            && UpgradeDataScript.GetCurrentUpgradeValue(area, record.Upgrade, record.MergeLevel) < record.Data.UpgradeMaxValue
        select new Offer(
            record.Data.CurrentUpgradePriceStore, bot => BuyRow(bot, area, $"Buy {area}.{record.Upgrade}.{record.MergeLevel}"));

    /// <summary>
    /// Until the common upgrade tutorial is done the range is empty, so no boost is offered. Buying
    /// tries the button directly and opens the dialog if that fails.
    /// </summary>
    private static IEnumerable<Offer> BoostOffers() =>
        from id in Enumerable.Range(0, TutorialScript.GetCommonUpgradeTutorialStatus() ? Boosts.Length : 0)
        let boost = Upgrades.commonUpgrades[id]
        where UpgradeDataScript.GetCurrentCommonUpgradeLevel(id) < boost.commonUpgradeData.UpgradeMaxValue
        select new Offer(
            boost.CurrentCommonUpgradePriceStore, bot => bot.Press(Boosts[id]) || (Open(bot, "Boosts") && bot.Press(Boosts[id])));

    private static bool BuyRow(Bot bot, int area, string name)
    {
        var dialog = PopUpPanelScript.Instance.upgradePanelScript;
        if (!dialog.PanelOpenCheck && !Open(bot, "Upgrades"))
            return false;
        // The dialog shows one area at a time, so its tab has to be switched before the row is
        // looked for.
        if (Upgrades.tempAreaStore != area && !bot.Press(dialog.upgradeTitleButton[area].UpgradeTitleButton))
            return false;
        // Rows may take a moment to appear after the switch, hence the wait of up to 2 seconds.
        // They are matched by name: "Buy 1.0.2" is area 1, upgrade 0, merge level 2.
        return bot.Game.WaitUntil(() => Row() is not null, 2) && bot.Press(Row()!);

        Button? Row() =>
            Upgrades.TempProductBuyDataScript.Select(row => row.BuyButton).FirstOrDefault(buy => buy.IsLive && buy.Name == name);
    }

    /// <summary>
    /// If the button cannot be pressed, closes the dialog that may be in the way and tries once
    /// more.
    /// </summary>
    private static bool Open(Bot bot, string button) => bot.Press(button) || (bot.Press("Close") && bot.Press(button));

    private sealed record Offer(string Price, Func<Bot, bool> Buy);
}
