namespace Clovendale.Game;

/// <summary>Has the guide lead the player to a purchase that goods are waiting for.</summary>
public static class GuidedPurchase
{
    private const float RetrySeconds = 3;

    /// <summary>A routine that waits until the guide is free and the purchase is due, and offers it unless it is made.</summary>
    public static IEnumerable<Wait> Offer(int areaid, int upgradeid, Func<bool>? isDue = null)
    {
        while (TutorialScript.Instance.TutorialisRunning || isDue?.Invoke() == false)
            yield return Wait.Seconds(RetrySeconds);
        if (!TutorialScript.GetUpgradeBuyTutorialComplete(areaid, upgradeid))
            TutorialScript.Instance.BuyUpgradeTutorialWithDialog(areaid, upgradeid);
    }
}
