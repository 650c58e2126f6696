/*
 * Presses the animal farm button once view, level and tutorials allow it; the checks stop at the
 * first failure, so the timer is not consulted until a visit is possible.
 */
namespace Clovendale.Lab;

/// <summary>Looks in on the animal farm from time to time, once it is open.</summary>
internal sealed class AnimalFarmOutingHabit : Habit
{
    private const double SecondsBetweenVisits = 150;

    public override Urgency Urgency => Urgency.Outing;

    /// <summary>
    /// A showing unlock panel overrides both tutorial checks, but not the level.
    /// </summary>
    private static bool IsAnnounced => AnimalFarmTutorialScript.Instance.UnlockPanel.Active;

    public override bool Act(Bot bot) =>
        Bot.IsOnFarm
        && EXPManagerScript.Instance.EXPLevel >= ModeSwitchControllerScript.AnimalFarmLevel
        && (!TutorialScript.Instance.TutorialisRunning || IsAnnounced)
        && (AnimalFarmTutorialScript.GetAnimalAreaUnlockTutorialStartCheck() || IsAnnounced)
        && bot.Every(SecondsBetweenVisits, nameof(AnimalFarmOutingHabit))
        && bot.Press("Animal farm");
}
