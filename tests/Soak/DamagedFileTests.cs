/*
 * Damages the files in a game's folder and checks that nothing stops the store or the game. One
 * test works on the store alone: it spoils a sound database in many ways, and each time expects
 * every entry back and a new one to last. The other fills the files around the save with junk,
 * then plays, restores purchases and restarts.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Clovendale.Tests;

public sealed class DamagedFileTests : GameTest
{
    private const int Entries = 300;
    /// <summary>
    /// Cases below this number change the single byte at their own index.
    /// </summary>
    private const int HeaderBytes = 200;

    private readonly string folder = Directory.CreateTempSubdirectory("clovendale-").FullName;

    private string Database => Path.Combine(folder, SaveStore.FileName);

    [Fact]
    public void WhereverTheDatabaseIsCutOrOverwrittenItOpensWithItsEntriesAndSavesAgain()
    {
        using (var store = SaveFolder.OpenSound(folder))
        {
            for (var key = 0; key < Entries; key++)
                store.SetString($"key{key}", BinaryData.Encode(key));
            store.Commit();
        }
        // A fixed seed makes a failing case number mean the same damage on the next run.
        var (sound, dice) = (File.ReadAllBytes(Database), new Dice(1));
        var cases = HeaderBytes + Soak.Either(200, 5000);
        for (var index = 0; index < cases; index++)
        {
            File.WriteAllBytes(Database, sound);
            // Opened once while sound, before the damage: a file cut to nothing holds no entries,
            // so they must come from what the store keeps elsewhere in the folder.
            SaveFolder.OpenSound(folder).Dispose();
            // Damage changes the array it is given, so it gets a copy and the sound bytes stay
            // whole for the next case.
            File.WriteAllBytes(Database, Damage([.. sound], index, dice));

            using (var store = new SaveStore(folder, TimeProvider.System, NullLogger.Instance, new Notices()))
            {
                Assert.True(store.Entries.Count == Entries, $"Case {index} lost entries.");
                store.SetInt("case", index);
                store.Commit();
            }
            using var reopened = SaveFolder.OpenSound(folder);
            // The default of -1 tells a lost entry from the 0 of the first case.
            Assert.Equal(index, reopened.GetInt("case", -1));
            // Clears what this case set aside, so that such files do not pile up over thousands of
            // cases.
            Array.ForEach(Directory.GetFiles(folder, "save-damaged-*"), File.Delete);
        }
        Soak.Report($"the database cut or overwritten in {cases} ways opened and saved again each time");
    }

    [Theory]
    [InlineData("\0\u0001moo")]
    [InlineData("null")]
    [InlineData("""{"products":{"noAds":null},"permanent":true,"channels":[null],"reminders":[null]}""")]
    [InlineData("""{"adUnits":{"banner":""},"versionUrl":"file:///","catalogueUrl":"http://["}""")]
    [InlineData("""{"storeLocale":"\u0000?","products":{"profit":"a","noAds":"a"}}""")]
    public void JunkInTheOtherFilesDoesNotStopPlay(string junk)
    {
        Directory.CreateDirectory(Path.Combine(folder, "backups"));
        string[] besideTheSave = ["save.db-wal", "save.db-shm", "backups/000001-start.db"];
        foreach (var name in (string[])[SettingsFile.Name, ReminderFile.Name, PurchaseLedger.Name, .. besideTheSave])
            File.WriteAllText(Path.Combine(folder, name), junk);

        Start(new DriverOptions { DataFolder = folder, Prepare = PreparedSaves.Quiet }).Wait(8);
        RestoreResult? restored = null;
        Services.Get<IPurchaseService>().Restore(result => restored = result);
        Game.Step();
        Assert.Empty(restored!.Owned);
        Game.Restart();
        Game.Wait(8);

        Assert.True(TutorialScript.Instance.DailyRewardTutorialStatus());
    }

    protected override void CleanUp() => Directory.Delete(folder, recursive: true);

    /// <summary>The first cases change each byte of the header; the rest cut the file or scribble in it.</summary>
    private static byte[] Damage(byte[] bytes, int index, Dice dice)
    {
        var place = index < HeaderBytes ? index : dice.Range(0, bytes.Length);
        // Past the header every third case cuts: case 201 keeps a random length, while 200 and 202
        // overwrite 1, 8 or 600 bytes.
        if (index >= HeaderBytes && index % 3 == 0)
            return bytes[..place];
        var length = index < HeaderBytes ? 1 : dice.Pick([1, 8, 600]);
        // The span stops at the end of the file. The lower bound of 1 keeps out 0, with which XOR
        // would leave a byte as it was.
        foreach (ref var value in bytes.AsSpan(place, Math.Min(length, bytes.Length - place)))
            value ^= (byte)dice.Range(1, 256);
        return bytes;
    }
}
