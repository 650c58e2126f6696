/*
 * Replaces entries of a well-played save with unreadable or absurd values, and checks that the
 * game still plays and loses no progress in the entries left alone. Played makes the save once,
 * StartGarbled writes it to a new database with the chosen keys spoiled and starts a game on it,
 * and AssertProgressIsKept compares the two. Bots then open the dialogs and play on, since many
 * entries are read only there. One further test cuts the database file itself.
 */
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Clovendale.Tests;

public sealed partial class GarbledSaveTests : GameTest
{
    /// <summary>
    /// Two sorts of damage. The values put in raw have the wrong type or are no encoded text; those
    /// that pass through Encode can be decoded, but stand for numbers, dates or arrays beyond what
    /// play would give.
    /// </summary>
    private static readonly Dictionary<string, object> Garblings = new()
    {
        ["junk"] = "moo",
        ["empty"] = "",
        ["null"] = DBNull.Value,
        ["integer"] = -12345L,
        ["large integer"] = (long)int.MaxValue,
        ["real"] = -3e38,
        ["large real"] = 1e300,
        ["bytes"] = new byte[] { 0, 255, 7 },
        ["negative"] = BinaryData.Encode(-7),
        ["out of range"] = BinaryData.Encode(99),
        ["huge integer"] = BinaryData.Encode(int.MaxValue),
        ["huge long"] = BinaryData.Encode(long.MaxValue),
        ["huge float"] = BinaryData.Encode(3e38f),
        ["negative float"] = BinaryData.Encode(-3e38f),
        ["huge amount"] = BinaryData.Encode(new string('9', 400)),
        ["odd array"] = BinaryData.Encode([int.MaxValue, -1, int.MinValue]),
        ["last date"] = BinaryData.Encode(DateTime.MaxValue),
    };

    private static readonly string[] HudButtons =
        ["DailyReward", "Wheel", "Tasks", "Statistics", "Upgrades", "Merge", "Shop", "Animal farm", "CowIO", "ModeSwitch"];

    /// <summary>
    /// Static, so the long play that fills it is done once in a process and shared by the tests,
    /// which only read it.
    /// </summary>
    private static Dictionary<string, object>? played;

    private readonly string folder = Directory.CreateTempSubdirectory("clovendale-").FullName;

    public static TheoryData<string> Kinds => [.. Soak.ShareOf(Garblings.Keys)];

    private string Database => Path.Combine(folder, SaveStore.FileName);

    /// <summary>
    /// Picks the keys whose values must not shrink when other entries are damaged.
    /// </summary>
    [GeneratedRegex(
        "UpgradeValue|Level|BuildingEarning|Unlock|unlock|CoinSave|DiamondSave|CurrencySave|AnimalItemValue",
        RegexOptions.NonBacktracking)]
    private static partial Regex Progress { get; }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheGamePlaysOnAndKeepsAllThatItCanRead(string garbling)
    {
        // Sorted, because the dice deal by position and a dictionary promises no order.
        var keys = Played().Keys.Order(StringComparer.Ordinal).ToList();
        // The seed is the sum of the character codes, 440 for "junk". Unlike a string's hash code
        // it is the same in every process, so a failure can be repeated.
        var dice = new Dice(garbling.Sum(letter => letter));
        var half = keys.FindAll(_ => dice.Range(0, 2) == 0);
        // Keys that differ only in digits or signs form a family: 0CurrentCommonUpgradeLevel0 and
        // 0CurrentCommonUpgradeLevel1 both shorten to CurrentCommonUpgradeLevel.
        var families = keys.GroupBy(key => string.Concat(key.Where(char.IsLetter))).Select(family => family.ToList());
        // The two halves together garble each key once, yet leave the other half sound to compare
        // with. The longer choice adds one batch for each family and a last one with every key.
        List<List<string>> batches = [half, [.. keys.Except(half)], .. Soak.Either([], families.Append(keys))];
        foreach (var batch in batches)
        {
            TestContext.Current.TestOutputHelper?.WriteLine($"{batch.Count} entries from {batch[0]}");
            StartGarbled(batch, Garblings[garbling]);
            // Comes before the bots play, since what they spend would look like lost progress.
            AssertProgressIsKept(except: batch);
            var test = new Playtest(Game, dice.Range(0, 1000));
            VisitEverything(test);
            test.Play(Soak.Either(2, 10), PlayStyle.Random);
            Balances.AssertShownSensibly(Game);
            Assert.Equal(0, Game.Errors);
        }
        Soak.Report($"{garbling}: {keys.Count} entries garbled in {batches.Count} batches");
    }

    [Theory]
    [InlineData("junk")]
    [InlineData("empty")]
    [InlineData("integer")]
    public void DamageToTheFlagsOfTheGuidedStartResetsNothingAndIsKeptAndTold(string garbling)
    {
        string[] keys =
        [
            "0DailyRewardTutorialComplete", "0CommonUpgradeTutorialComplete",
            "FirstTimeEnterHereToResolvebug", "0CurrentUpgradeValue480",
        ];
        StartGarbled(keys, Garblings[garbling]);

        AssertProgressIsKept(except: keys);
        Assert.True(Game.See().Shows("could not be read"));
        // Damaged values must be set aside in a file under their keys, not just dropped.
        var keptAside = File.ReadAllText(Path.Combine(folder, SaveStore.UnreadableFileName));
        Assert.Contains(keys[0], keptAside, StringComparison.Ordinal);
    }

    [Fact]
    public void ATruncatedSaveComesBackFromItsCopyAndThePlayerIsTold()
    {
        // With no keys to garble, this writes a sound save and lets a game run on it, which gives
        // the game its chance to make a copy.
        StartGarbled([], "");
        // The game must have let go of the database before it is cut to half its length.
        Game.Dispose();
        using (var database = File.OpenWrite(Database))
            database.SetLength(database.Length / 2);

        Start(new DriverOptions { DataFolder = folder }).Wait(8);

        AssertProgressIsKept(except: []);
        Assert.True(Game.See().Shows("last good copy"));
    }

    protected override void CleanUp() => Directory.Delete(folder, recursive: true);

    private static void EveryMode(GameDataSave save)
    {
        PreparedAnimals.Thriving(save);
        PreparedSaves.Middle(save);
        PreparedStreet.Own(save, filled: 0.5f, cash: "9000", 3, 2);
    }

    /// <summary>Flags, counts and amounts all grow with the number that their digits spell.</summary>
    private static BigInteger Size(object? value) => value is string digits ? CurrencyData.Parse(digits) : -1;

    /// <summary>A save of the first world in which the bots have touched most of what there is.</summary>
    private Dictionary<string, object> Played()
    {
        if (played is not null)
            return played;
        var test = new Playtest(Start(new DriverOptions { Prepare = EveryMode }));
        test.Play(Soak.Either(180, 600));
        test.Play(Soak.Either(60, 300), PlayStyle.Random);
        Game.Dispose();
        // The entries are copied out of the store, and this one is set to an encoded 0 whatever
        // the play left in it.
        return played = new(Game.Store.Entries) { ["BrookmeadowModeSaveString"] = BinaryData.Encode(0) };
    }

    private void StartGarbled(IReadOnlyCollection<string> keys, object garbling)
    {
        // Fetched first, because the first call starts a game of its own, which Stop then ends.
        // Only after that can the folder be deleted and made anew.
        var entries = Played();
        Stop();
        CleanUp();
        Directory.CreateDirectory(folder);
        // Without pooling the file is closed along with the connection, so the game does not find
        // it still held.
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=false"))
        {
            connection.Open();
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            // The value column has no type, so SQLite keeps text, numbers, bytes and null as they
            // are given instead of converting them.
            command.CommandText = "CREATE TABLE entries(key TEXT PRIMARY KEY, value)";
            command.ExecuteNonQuery();
            command.CommandText = "INSERT INTO entries VALUES ($key, $value)";
            foreach (var (key, value) in entries)
            {
                command.Parameters.Clear();
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", keys.Contains(key) ? garbling : value);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
        }

        // A theme that cannot be read is asked for again.
        Start(new DriverOptions { DataFolder = folder });
        Assert.True(new Playtest(Game).Play(15, until: () => true), "The game never reached a world.");
        Game.Wait(3);
    }

    /// <summary>Many entries are read only by a dialog or a mode. After each, the steady bot finds the way back.</summary>
    private void VisitEverything(Playtest test)
    {
        var bot = new Bot(Game);
        bot.Press("OK");
        foreach (var name in HudButtons)
        {
            // The steady bot tries the button again and again while the playtest clears the way,
            // for at most 6 seconds.
            test.Play(6, until: () => bot.Press(name));
            Game.Wait(0.7);
            Balances.AssertShownSensibly(Game);
        }
    }

    /// <summary>
    /// An entry counts as lost if it is progress, was not garbled and is now smaller. A missing one
    /// has size -1, so even a stored 0 that disappears is noticed.
    /// </summary>
    private void AssertProgressIsKept(IReadOnlyCollection<string> except) => Assert.DoesNotContain(
        Played(),
        entry => Progress.IsMatch(entry.Key) && !except.Contains(entry.Key)
            && Size(Game.Get(entry.Key)) < Size(entry.Value));
}
