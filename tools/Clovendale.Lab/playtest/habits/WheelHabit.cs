/*
 * Opens the wheel when the bot is free, the daily reward tutorial is done, the diamonds cover a
 * spin and the timer agrees, then spins once and waits for the result.
 */
namespace Clovendale.Lab;

/// <summary>Spends a few diamonds on the wheel from time to time.</summary>
internal sealed class WheelHabit : Habit
{
    private const double SecondsBetweenSpins = 900;

    private bool hasSpun;

    public override Urgency Urgency => Urgency.Outing;

    public override bool Act(Bot bot)
    {
        if (!Bot.IsFreeOnFarm || !TutorialScript.Instance.DailyRewardTutorialStatus()
            || CurrencyData.Parse(SaveDataManagerScript.GetDiamonds()) < SpinWheelManager.GetRequiredCurrency()
            || !bot.Every(SecondsBetweenSpins, nameof(WheelHabit)) || !bot.Press("Wheel"))
        {
            return false;
        }

        var wheel = PopUpPanelScript.Instance.spinWheelPanel.SpinWheel;
        // Counts a spin if the wheel started and stopped within 10 seconds; the |= keeps an
        // earlier success.
        hasSpun |= bot.Press("Spin") && wheel.IsSpinning && bot.Game.WaitUntil(() => !wheel.IsSpinning, 10);
        return true;
    }

    public override IEnumerable<string> Milestones()
    {
        if (hasSpun)
            yield return "firstSpin";
    }
}
