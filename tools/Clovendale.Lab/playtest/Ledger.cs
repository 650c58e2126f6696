namespace Clovendale.Lab;

/// <summary>Some minutes of play. The three rates are coins a minute.</summary>
/// <param name="Minute">When the stretch ended.</param>
/// <param name="World">The world that it ended in.</param>
/// <param name="Level">The level that it ended with.</param>
/// <param name="Owned">How many of the units and boosts of that world had been bought.</param>
/// <param name="Earned">What the farm's work paid.</param>
/// <param name="Shown">What the coin display said that it pays.</param>
/// <param name="Rewards">What came from levels, tasks, the wheel, time away and the like.</param>
public sealed record LedgerPage(int Minute, int World, int Level, int Owned, long Earned, long Shown, long Rewards);

/// <summary>Keeps the books of a playtest, to hold what the farm earns against what the coin display promises.</summary>
public sealed class Ledger(Driver game)
{
    private Scene? watched;
    private double balance;
    private (long Step, double Coins) lastCredit;
    private double openedAt = game.Seconds;
    private double lookedAt = game.Seconds;
    private double credited;
    private double earned;
    private double shown;
    private (int World, int Level, int Owned) standing;

    public List<LedgerPage> Pages { get; } = [];

    private static double Coins => (double)CurrencyData.Parse(SaveDataManagerScript.Instance.Coins);

    private static int Owned =>
        UpgradeDataScript.Instance.upgrades.Index().Sum(area => area.Item.Records.Sum(
            record => UpgradeDataScript.GetCurrentUpgradeValue(area.Index, record.Upgrade, record.MergeLevel)))
        + UpgradeDataScript.Instance.commonUpgrades.Index()
            .Sum(boost => UpgradeDataScript.GetCurrentCommonUpgradeLevel(boost.Index));

    /// <summary>To be called every few seconds while a world is being played.</summary>
    public void Look()
    {
        if (watched != game.Scene)
        {
            (watched, balance) = (game.Scene, Coins);
            SaveDataManagerScript.UpdateCoins += _ => NoteBalance();
            EXPManagerScript.UpdateEXPPoint += _ => NoteExperience();
        }
        shown += HourBaseEarningCalculateScript.GetPerMintEarning() * (game.Seconds - lookedAt) / 60;
        lookedAt = game.Seconds;
        standing = (StaticVariablesScript.FarmIndex, EXPManagerScript.Instance.EXPLevel, Owned);
    }

    /// <summary>Sums up the time since the last page.</summary>
    public LedgerPage TurnPage()
    {
        var minutes = (game.Seconds - openedAt) / 60;
        Pages.Add(new LedgerPage(
            (int)Math.Round(game.Seconds / 60), standing.World, standing.Level, standing.Owned,
            (long)(earned / minutes), (long)(shown / minutes), (long)((credited - earned) / minutes)));
        (openedAt, credited, earned, shown) = (game.Seconds, 0, 0, 0);
        return Pages[^1];
    }

    private void NoteBalance()
    {
        var coins = Coins;
        lastCredit = (game.Steps, Math.Max(0, coins - balance));
        credited += lastCredit.Coins;
        balance = coins;
    }

    // Work is paid in coins and then in experience; a reward is coins alone.
    private void NoteExperience()
    {
        if (lastCredit.Step == game.Steps)
            earned += lastCredit.Coins;
        lastCredit = default;
    }
}
