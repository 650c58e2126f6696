namespace Clovendale.Lab;

/// <summary>Notices a tutorial that holds the game with nothing to press, and a farm that should pay and does not.</summary>
internal sealed class StallWatch(Driver game)
{
    private const double TutorialPatience = 120;
    private const double ChainPatience = 600;

    private double heldSince;
    private double unpaidSince;
    private BigInteger coins;

    public List<string> Stalls { get; } = [];

    public BigInteger Takings { get; private set; }

    private static bool ChainShouldPay =>
        FeedStockScript.GetStoreFeed?.Invoke() > 0
        && UpgradeDataScript.GetCurrentUpgradeValue(area: 1, upgrade: 1, mergeLevel: 0) > 0;

    public void Look(Bot bot, PlayStyle style)
    {
        var tutorial = TutorialScript.Instance;
        var holds = (tutorial.TutorialisRunning || tutorial.HeaderPanelBlock.Active) && Bot.IsOnFarm;

        // The random bot may ignore a way on for as long as it likes; the steady one has to get through.
        if (!holds || DialogManagerScript.Instance.IsSpeaking || (style == PlayStyle.Random && bot.Sight.Hands.Count > 0))
            heldSince = game.Seconds;
        if (game.Seconds - heldSince > TutorialPatience)
        {
            heldSince = game.Seconds;
            Note($"a tutorial holds the game (purchase {tutorial.AreaID}.{tutorial.UpgradeID})");
        }

        var balance = CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);
        if (balance > coins || !ChainShouldPay)
            unpaidSince = game.Seconds;
        Takings += BigInteger.Max(0, balance - coins);
        coins = balance;
        if (game.Seconds - unpaidSince > ChainPatience)
        {
            unpaidSince = game.Seconds;
            Note("the farm has feed and carriers, and pays nothing");
        }
    }

    private void Note(string stall) => Stalls.Add($"{game.Seconds:F0} s: {stall}");
}
