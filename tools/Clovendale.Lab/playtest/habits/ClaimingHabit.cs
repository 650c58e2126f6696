/*
 * Tries the level's reward, then the daily reward, then the pickups, and ends the turn at the
 * first that succeeds. One timer paces the whole habit, and a second, under its own name, paces
 * the pickups.
 */
namespace Clovendale.Lab;

/// <summary>Opens the level's reward and the daily reward, and empties the free pickups when they are in view.</summary>
internal sealed class ClaimingHabit : Habit
{
    private const double SecondsBetweenPickups = 60;

    public override Urgency Urgency => Urgency.Claiming;

    public override bool Act(Bot bot)
    {
        if (!bot.Every(2, nameof(ClaimingHabit)))
            return false;
        if (bot.Press("LevelUp"))
            return true;
        if (DailyRewardScript.Instance.MainRewardButton.HintObject.IsLive && bot.Press(DailyRewardDialog.ButtonName))
            return true;
        return Bot.IsOnFarm && !TutorialScript.Instance.TutorialisRunning && bot.Every(SecondsBetweenPickups, nameof(FreePickups))
            && EmptyPickups(bot);
    }

    public override IEnumerable<string> Milestones()
    {
        if (SaveDataManagerScript.Instance.Coins != "0")
            yield return "firstCoin";
        if (EXPManagerScript.Instance.EXPLevel >= 7)
            yield return "level7";
    }

    // Small change, which is why it does not count as something to claim.
    private static bool EmptyPickups(Bot bot)
    {
        // The list is fixed before the view moves; pickups that are not running, hold no coins or
        // lie off the green are left out.
        var waiting = bot.Game.Scene.Root.FindAll<FreePickupBase>()
            .Where(pickup => pickup is { IsRunning: true, RewardCoinCount: > 0 } && FarmMap.Green.Contains(pickup.Node.Position))
            .ToList();
        if (waiting.Count == 0 || !bot.Press("GoToCenter"))
            return false;
        bot.Game.Wait(2);
        // Each screen point is worked out as the loop reaches it, after the view has moved and
        // settled.
        foreach (var point in waiting.Select(pickup => bot.Game.PointOf(pickup.Node.Position + Vector3.UnitY)))
        {
            // A point off the screen or under a widget is skipped, because the tap would not reach
            // the pickup.
            if (new Rect(Vector2.Zero, Screen.Size).Contains(point)
                && Scenes.Current.Interface.WidgetAt(Sight.FromTopLeft(point)) is null)
                bot.Tap(point);
        }
        return true;
    }
}
