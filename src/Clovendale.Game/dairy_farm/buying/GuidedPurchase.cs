namespace Clovendale.Game;

/// <summary>Has the guide lead the player to a purchase that goods are waiting for.</summary>
public static class GuidedPurchase
{
    private const float RetrySeconds = 3;

    /// <summary>A routine that waits until the guide is free and a step is due, and then starts the step.</summary>
    public static IEnumerable<Wait> Prompt(Func<bool> isDue, Action start)
    {
        while (TutorialScript.Instance.TutorialisRunning || !isDue())
            yield return Wait.Seconds(RetrySeconds);
        start();
    }

    /// <summary>The same for the step that buys an upgrade, unless that has been made by then.</summary>
    public static IEnumerable<Wait> Offer(int areaid, int upgradeid, Func<bool>? isDue = null) => Prompt(
        isDue ?? (static () => true),
        () =>
        {
            if (!TutorialScript.GetUpgradeBuyTutorialComplete(areaid, upgradeid))
                TutorialScript.Instance.BuyUpgradeTutorialWithDialog(areaid, upgradeid);
        });
}
