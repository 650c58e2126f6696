/*
 * Alternates between the farm and the CowIO street by two clocks, each refreshed while the bot is
 * in one place and read in the other. On the farm, SetOff waits until a visit is due. In the
 * street, each turn does one thing, in order of priority: go home when time is up, send the
 * charged cows, buy the cheapest offer, or wait. The street's tutorial flags change both the time
 * limits and what may be bought.
 */
using static Clovendale.Game.CowIOBuildingManagerScript;

namespace Clovendale.Lab;

/// <summary>Visits the CowIO street now and then, to spend the charge on cows and the cash on buildings.</summary>
internal sealed class StreetHabit : Habit
{
    private const double SecondsOnFarm = 360;
    private const double FirstSecondsOnFarm = 45;
    private const double VisitSeconds = 90;
    private const double LongestLesson = 240;
    private const int LeastBurst = 25;
    private const int Level = 7;

    /// <summary>
    /// Looked up again whenever the scene changes. Once set it stays non-null, which Milestones
    /// uses as proof that the street has been visited.
    /// </summary>
    private CowIoBuyManagerScript? stalls;

    /// <summary>The guide only points at the second building in the scene of the first step.</summary>
    private Scene? lessonScene;
    private double lastOnFarm;
    private double lastInStreet;

    public override Urgency Urgency => Urgency.Away;

    private static bool IsLearning => !CowIOTutorialScript.GetSecondBuildingBuyTutorial();

    public override bool Act(Bot bot)
    {
        var now = bot.Game.Seconds;
        if (!CowIOTutorialScript.StreetIsInView)
        {
            lastOnFarm = now;
            return SetOff(bot);
        }

        lastInStreet = now;
        if (stalls?.Node.Scene != bot.Game.Scene)
            stalls = bot.Game.Scene.Find<CowIoBuyManagerScript>();
        // A stay may last 240 seconds while the lesson is unfinished and 90 afterwards. If the
        // button cannot be pressed, the turn falls through to the cows and purchases, and leaving
        // is tried again next time.
        if (now - lastOnFarm > (IsLearning ? LongestLesson : VisitSeconds) && bot.Press("Dairy"))
            bot.Game.Wait(1);
        else if (stalls.TapTapCounter >= LeastBurst)
            bot.Game.SendCows(stalls.TapTapCounter);
        else if (!Buy(bot, stalls.Node.Require<CowIOBuildingManagerScript>()))
            bot.Game.Wait(0.5);
        return true;
    }

    public override IEnumerable<string> Milestones()
    {
        if (stalls is not null)
            yield return "cowIo";
        // Counts as reached if the first building's upgrade tutorial is done or its stored cows
        // fill its capacity. While no capacity delegate is set, the second test is false.
        if (CowIOTutorialScript.GetFirstBuildingUpgradeTutorial()
            || (GetBuildingMaxStorageCapacity?.Invoke(0) is { } room && GetCowIOStoreCow(0) >= room))
        {
            yield return "cowIoFirstFull";
        }

        if (GetCowIOBuildingLevel(1) > 0)
            yield return "cowIoSecondBuilding";
        if (CowIOTutorialScript.GetSecondBuildingBuyTutorial())
            yield return "cowIoLesson";

        // Beyond the guide's free level of the first building, and the second building's purchase.
        if (GetCowIOBuildingLevel(0) > 2 || GetCowIOBuildingLevel(1) > 1 || GetCowIOBuildingLevel(2) > 0
            || GetCowIOBuildingEarningLevel(0) > 1 || GetCowIOBuildingEarningLevel(1) > 1)
        {
            yield return "cowIoUpgrade";
        }
    }

    /// <summary>
    /// One building can yield several offers: its purchase while locked, more capacity while its
    /// full sign shows, and better earnings once it holds cows, the last two up to their maximum.
    /// </summary>
    private static IEnumerable<(int Building, string Button, string Price)> Offers(CowIOBuildingManagerScript street)
    {
        foreach (var (i, building) in street.CowIoBuilding.Index())
        {
            var data = building.BuildingData;
            if (building.LockObject.Active)
                yield return (i, StreetDialog.BuyName, data.BuildingBuyPrice);
            if (building.FullSign.Active && building.Level < data.CapacityMaxUpgradeValue)
                yield return (i, StreetDialog.CapacityName, street.GetBuildingCapacityBuyPriceFunction(i));
            if (GetCowIOStoreCow(i) > 0 && GetCowIOBuildingEarningLevel(i) < data.EarningMaxUpgradeValue)
                yield return (i, StreetDialog.EarningName, street.GetBuildingEarningBuyPriceFunction(i));
        }
    }

    /// <summary>Buys the cheapest thing. While the guide may yet point at the second building, it saves up for that.</summary>
    private bool Buy(Bot bot, CowIOBuildingManagerScript street)
    {
        // The scene is noted on each call until the first building's upgrade tutorial is done,
        // then stays fixed. It therefore names the scene in which that step ended, and isLed turns
        // false once the scene changes.
        if (!CowIOTutorialScript.GetFirstBuildingUpgradeTutorial())
            lessonScene = bot.Game.Scene;
        var isLed = IsLearning && lessonScene == bot.Game.Scene;
        // During the lesson just building purchases remain. With no offers the default tuple has a
        // null price, which the next check catches.
        var (building, button, price) = Offers(street)
            .Where(offer => !IsLearning || offer.Button == StreetDialog.BuyName)
            .OrderBy(offer => CurrencyData.Parse(offer.Price))
            .FirstOrDefault();
        if (isLed || price is null || !CowIOCurrencyManagerScript.CowIOCurrencyGreaterCheck(price))
            return false;

        // The building has to be tapped first, to bring up the dialog that holds the button.
        bot.Game.TapBuilding(building);
        return bot.Press(button) && bot.Gained();
    }

    private bool SetOff(Bot bot)
    {
        // Below level 7 the clock is held at the present, so the wait starts on reaching that
        // level: 45 seconds while the lesson is unfinished, otherwise 360.
        if (EXPManagerScript.Instance.EXPLevel < Level)
            lastInStreet = bot.Game.Seconds;
        var isDue = bot.Game.Seconds - lastInStreet > (IsLearning ? FirstSecondsOnFarm : SecondsOnFarm);
        if (!isDue || !Bot.IsFreeOnFarm || !bot.Press("CowIO"))
            return false;

        bot.Game.Wait(1);
        return true;
    }
}
