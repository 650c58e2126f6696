/*
 * Plays games at random while upheavals strike them, checking the balances every few seconds.
 * MakeMischief runs such a game from a seed and hands back its player, which one test then lets
 * play on calmly to show that nothing is stuck. The other compares save hashes to show that a seed
 * settles the whole run.
 */
namespace Clovendale.Tests;

public sealed class RandomPlayTests : GameTest
{
    private const int SecondsBetweenChecks = 5;

    /// <summary>Longer than a tutorial may hold the game before that counts as a stall.</summary>
    private const int CalmSeconds = 150;

    private static readonly string[] Saves = ["early", "middle", "late"];

    /// <summary>
    /// The seed also picks the save: 1 takes middle, 2 late and 3 early.
    /// </summary>
    public static TheoryData<int, string> Runs =>
        [.. Soak.ShareOf(Enumerable.Range(1, Soak.Either(3, 50))).Select(seed => (seed, Saves[seed % Saves.Length]))];

    [Theory]
    [MemberData(nameof(Runs))]
    public void MischiefBreaksNothingAndASteadyPlayerCanGoOnAfterIt(int seed, string save)
    {
        var minutes = Soak.Either(5, 20);
        var (test, upheavals) = MakeMischief(seed, save, minutes);
        test.Play(CalmSeconds);

        Assert.Empty(test.Stalls);
        Assert.Equal(0, Game.Errors);
        Soak.Report($"seed {seed} from the {save} save: {minutes} minutes, {upheavals} upheavals, save {test.SaveHash}");
    }

    [Fact]
    public void TheSameSeedGivesTheSameSave()
    {
        // Seeds 1 and 2 share world 0, since 1 / 3 and 2 / 3 are both 0, so only the play can set
        // their hashes apart.
        string[] hashes = [HashOf(seed: 1), HashOf(seed: 2), HashOf(seed: 1)];
        Assert.Equal(hashes[0], hashes[2]);
        Assert.NotEqual(hashes[0], hashes[1]);

        string HashOf(int seed) => MakeMischief(seed, "middle", minutes: Soak.Either(2, 5)).Test.SaveHash;
    }

    private (Playtest Test, int Upheavals) MakeMischief(int seed, string save, int minutes)
    {
        // The world changes every third seed, so 12 seeds in a row cover each save in each of the
        // four worlds.
        Start(new DriverOptions { Seed = seed, Prepare = PreparedSaves.Named[save], World = seed / Saves.Length % 4 });
        var (test, dice, upheavals) = (new Playtest(Game, seed), new Dice(-seed), 0);
        while (Game.Seconds < minutes * 60)
        {
            test.Play(SecondsBetweenChecks, PlayStyle.Random);
            Balances.AssertSound(Game);
            if (dice.Range(0, 10) > 0)
                continue;
            Upheaval.Strike(Game, dice);
            upheavals++;
        }
        return (test, upheavals);
    }
}
