/*
 * Shows on the HUD what DailyRewardScript pushes into it, the claimable state and the timer text,
 * and opens the daily reward's dialog when pressed.
 */
namespace Clovendale.Game;

/// <summary>The daily reward's button on the HUD, which counts the cooldown down and lights up after it.</summary>
public sealed class DailyRewardMainButtonScript : Script
{
    public required Label TimerText { get; init; }
    public required Node IconObject { get; init; }
    public required Node HintObject { get; init; }
    public required Node ParticleObject { get; init; }

    public void UpdateButton(bool particleobject)
    {
        ParticleObject.Active = HintObject.Active = particleobject;
        IconObject.Pulse(particleobject, 1.1f);
        // A claimable reward starts the tutorial from here if the node is live by then; OnStart
        // makes the same call without looking at the reward.
        if (particleobject && Node.IsLive)
            TutorialScript.Instance.DailyRewardTutorialStart();
    }

    public void UpdateTimerText(string newtime) => TimerText.Text = newtime;

    public void DailyRewardPanelOpen()
    {
        PopUpPanelScript.Instance.dailyRewardPanelScript.PanelOpen(
            buttonclicksound: true, allpanelclose: false, camerastatus: false);
        TutorialScript.Instance.DailyRewardTutorialComplete();
    }

    protected override void OnStart() => TutorialScript.Instance.DailyRewardTutorialStart();
}
