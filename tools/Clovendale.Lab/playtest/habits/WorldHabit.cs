namespace Clovendale.Lab;

/// <summary>Saves up for the next world once it is within reach, unlocks it and moves there.</summary>
internal sealed class WorldHabit : Habit
{
    /// <summary>How many minutes of the coin display's rate a world may cost for the bot to stop shopping.</summary>
    private const double MinutesOfSaving = 20;

    private const double PageTurnSeconds = 0.6;
    private const double LeavingSeconds = 5;

    public override Urgency Urgency => Urgency.Claiming;

    public static bool IsSavingUp =>
        Next is { } world
            && (double)CurrencyData.Parse(world.UnlockPrice)
                <= HourBaseEarningCalculateScript.GetPerMintEarning() * MinutesOfSaving;

    private static ModeData? Next => WorldList.Data.modeData.ElementAtOrDefault(StaticVariablesScript.FarmIndex + 1);

    public override bool Act(Bot bot)
    {
        if (!Bot.IsFreeOnFarm || !bot.Every(3, nameof(WorldHabit)) || Next is not { } world)
            return false;
        var isOpen = ModePanelScript.GetModeUnlockStatus(StaticVariablesScript.FarmIndex + 1);
        if (!(isOpen || UpgradeDataScript.CanAfford(world.UnlockPrice)) || !bot.Press("Worlds"))
            return false;

        var scene = bot.Game.Scene;
        bot.Game.Wait(PageTurnSeconds);
        bot.Press("Next");
        bot.Game.Wait(PageTurnSeconds);
        if ((isOpen || bot.Press("Unlock")) && bot.Press("Enter") && bot.Gained())
            bot.Game.WaitUntil(() => bot.Game.Scene != scene, LeavingSeconds);
        return true;
    }

    public override IEnumerable<string> Milestones()
    {
        if (StaticVariablesScript.FarmIndex > 0)
            yield return $"world{StaticVariablesScript.FarmIndex}";
    }
}
