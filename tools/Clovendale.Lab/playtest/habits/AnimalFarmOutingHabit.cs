namespace Clovendale.Lab;

/// <summary>Looks in on the animal farm from time to time, once it is open.</summary>
internal sealed class AnimalFarmOutingHabit : Habit
{
    private const double SecondsBetweenVisits = 150;

    public override Urgency Urgency => Urgency.Outing;

    public override bool Act(Bot bot) =>
        Bot.IsOnFarm
        && EXPManagerScript.Instance.EXPLevel >= ModeSwitchControllerScript.AnimalFarmLevel
        && (!TutorialScript.Instance.TutorialisRunning || AnimalFarmTutorialScript.Instance.UnlockPanel.Active)
        && (AnimalFarmTutorialScript.GetAnimalAreaUnlockTutorialStartCheck() || AnimalFarmTutorialScript.Instance.UnlockPanel.Active)
        && bot.Every(SecondsBetweenVisits, nameof(AnimalFarmOutingHabit))
        && bot.Press("Animal farm");
}
