namespace Clovendale.Lab;

/// <summary>On the animal farm: harvests, delivers, buys animals, and goes home when there is nothing left to do.</summary>
internal sealed class AnimalFarmHabit : Habit
{
    /// <summary>A large herd is ready again before it has been harvested, and must not keep the bot for ever.</summary>
    private const double SecondsBetweenHarvests = 30;

    private bool hasDeliveredTwoKinds;

    public override Urgency Urgency => Urgency.Away;

    public override bool Act(Bot bot)
    {
        if (ModeSwitchControllerScript.GetCurrentModeType?.Invoke() != ModeType.AnimalFarm
            || !AnimalFarmTutorialScript.GetAnimalFarAreaTutorialComplete()
            || FadeInAndFadeOutScript.IsFading!())
        {
            return false;
        }

        var manager = bot.Game.Scene.Find<AnimalFarmManagerScript>();
        return bot.Press(
            "Stop harvesting") || Deliver(bot) || Harvest(bot, manager) || Buy(bot, manager) || bot.Press("Dairy");
    }

    public override IEnumerable<string> Milestones()
    {
        if (AnimalFarmTutorialScript.GetAnimalFarAreaTutorialComplete())
            yield return "animalLesson";
        if (OrderManagerScript.GetTotalOrderComplete() > 0)
            yield return "firstOrder";
        // The farm tells its number of kinds only while its scene is up, and has none before.
        var kinds = AnimalFarmManagerScript.GetTotalAnimalItemLength?.Invoke() ?? 0;
        if (Enumerable.Range(1, Math.Max(0, kinds - 1)).Any(kind => AnimalFarmManagerScript.GetAnimalItemValue(kind) > 0))
        {
            yield return "secondAnimalKind";
        }

        if (hasDeliveredTwoKinds)
            yield return "twoKindOrder";
    }

    private bool Deliver(Bot bot)
    {
        if (bot.Sight.Buttons.Find(button => button.Enabled && button.Name.StartsWith("Deliver", StringComparison.Ordinal))
            is not { } order)
        {
            return false;
        }

        var kinds = bot.Game.Scene.Find<OrderManagerScript>().OrderButton
            .FirstOrDefault(card => card.RewardClaimButton == order.Control)?.orderItemRequired.Length ?? 0;
        if (!bot.Press(order.Control) || !bot.Gained())
            return false;

        hasDeliveredTwoKinds |= kinds > 1;
        return true;
    }

    private static bool Harvest(Bot bot, AnimalFarmManagerScript manager)
    {
        var ready = manager.SpawnParent.FindAll<AnimalControllerScript>()
            .Where(animal => animal.Status == AnimalStatus.Ready)
            .ToList();
        if (ready.Count == 0 || !bot.Every(SecondsBetweenHarvests, nameof(Harvest)) || !bot.Press("Harvest"))
            return false;

        foreach (var animal in ready.Where(animal => animal.Status == AnimalStatus.Ready))
        {
            var point = bot.Game.PointOf(animal);
            var isCovered = bot.Game.Scene.Interface.WidgetAt(Sight.FromTopLeft(point)) is not null;
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point) && !isCovered)
                bot.Game.Tap(point);
        }

        bot.Game.Wait(1);
        return true;
    }

    /// <summary>Keeps a few of the first kind, then saves up for each new kind, and after that buys the cheapest.</summary>
    private static bool Buy(Bot bot, AnimalFarmManagerScript manager)
    {
        var kinds = manager.GetAllBuyData().Where(kind => !kind.MaxCheck).ToList();
        var wanted = kinds.Find(
                kind => AnimalFarmManagerScript.GetAnimalItemValue(kind.ItemIndex) < (kind.ItemIndex == 0 ? 3 : 1))
            ?? kinds.MinBy(kind => kind.BuyAmount);
        if (wanted is null || !AnimalFarmCurrencyScript.AnimalFarmCurrencyGreaterCheck($"{wanted.BuyAmount}"))
            return false;

        if (wanted.ItemIndex == 0)
            return bot.Press("Buy animal") && bot.Gained();

        if (!bot.Press("Animal market"))
            return false;

        bot.Game.Wait(0.3);
        return bot.Press($"Buy kind {wanted.ItemIndex}") && bot.Gained();
    }
}
