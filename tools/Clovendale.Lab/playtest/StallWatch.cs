namespace Clovendale.Lab;

/// <summary>Notices a tutorial that holds the game with nothing to press, and a farm that should pay and does not.</summary>
internal sealed class StallWatch(Driver game)
{
    private const double TutorialPatience = 120;
    private const double ChainPatience = 600;

    private double heldSince = game.Seconds;
    private double unpaidSince = game.Seconds;
    private BigInteger coins;

    public List<string> Stalls { get; } = [];

    public BigInteger Takings { get; private set; }

    /// <summary>Whether there is feed, a carrier for it and, once the cows go to be milked, a collector.</summary>
    private static bool ChainShouldPay =>
        FeedStockScript.GetStoreFeed?.Invoke() > 0
        && UpgradeDataScript.GetCurrentUpgradeValue(area: 1, upgrade: 1, mergeLevel: 0) > 0
        && (!AreaUnlockAccordingToLevelManagerScript.Instance.UnlockMilkAreaCheck()
            || UpgradeDataScript.GetCurrentUpgradeValue(area: 2, upgrade: 0, mergeLevel: 0) > 0);

    public void Look()
    {
        var tutorial = TutorialScript.Instance;
        var holds = ((tutorial.TutorialisRunning || tutorial.HeaderPanelBlock.Active) && Bot.IsOnFarm)
            || game.Scene.Interface.Canvases.Any(canvas => canvas is Hint { IsBlocking: true });

        // Even the random bot follows a hand often enough to get through in time, if there is a way.
        if (!holds || DialogManagerScript.Instance.IsSpeaking)
            heldSince = game.Seconds;
        if (game.Seconds - heldSince > TutorialPatience)
        {
            heldSince = game.Seconds;
            Note(
                $"a tutorial holds the game at {string.Join(", ", game.Scene.Interface.Canvases.Select(canvas => canvas.Name))}");
        }

        var balance = CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);
        if (balance > coins || !ChainShouldPay)
            unpaidSince = game.Seconds;
        Takings += BigInteger.Max(0, balance - coins);
        coins = balance;
        if (game.Seconds - unpaidSince > ChainPatience)
        {
            unpaidSince = game.Seconds;
            Note("the farm has feed and staff, and pays nothing");
        }
    }

    private void Note(string stall) => Stalls.Add($"{game.Seconds:F0} s: {stall}");
}
