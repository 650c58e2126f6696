/*
 * Checks how the store and the settings file behave on a real temporary folder when files are
 * damaged, left over or impossible to write. Most tests follow one pattern: open a store, commit,
 * dispose it, spoil something on the disk, then open again and compare. The openings of a test
 * share one Notices object, from which the warnings meant for the player are taken.
 */
using Microsoft.Extensions.Logging.Abstractions;

namespace Clovendale.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("clovendale-").FullName;
    private readonly Notices notices = new();

    private string Database => Path.Combine(folder, SaveStore.FileName);

    [Fact]
    public void ValuesKeepTheirTypesAndOnlyCommitsLast()
    {
        using (var store = Open())
        {
            store.SetString("text", "101");
            store.SetInt("count", -3);
            store.SetFloat("rate", 2);
            store.Commit();
            // Set after the last commit, so disposing the store must drop it and -3 must come
            // back.
            store.SetInt("count", 9);
        }

        using var reopened = Open();
        Assert.Equal(("101", -3, 2f), (reopened.GetString("text"), reopened.GetInt("count"), reopened.GetFloat("rate")));
    }

    /// <summary>
    /// The damaged file is the first keptBytes of the good one followed by noise: in turn an empty
    /// file, a cut one, pure noise, and 4096 good bytes before 8192 bad ones.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5000, 0)]
    [InlineData(0, 9000)]
    [InlineData(4096, 8192)]
    public void ADamagedSaveIsKeptAndTheLastGoodCopyTakesItsPlace(int keptBytes, int randomBytes)
    {
        using (var store = Open())
        {
            store.SetString("coins", "111");
            store.Commit();
        }
        // Opens the good save once more before it is spoiled, since the copy restored below must
        // exist by then.
        Open().Dispose();
        var noise = new byte[randomBytes];
        new Random(1).NextBytes(noise);
        byte[] damaged = [.. File.ReadAllBytes(Database)[..keptBytes], .. noise];
        File.WriteAllBytes(Database, damaged);

        using (var restored = Open())
        {
            Assert.Equal("111", restored.GetString("coins"));
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, "save-damaged-1.db")));
            Assert.Contains("damaged", notices.TakeNext(), StringComparison.Ordinal);
        }

        // The copy must be back on the disk, not only in memory, or the next start loses it.
        using var reopened = Open();
        Assert.Equal("111", reopened.GetString("coins"));
    }

    [Fact]
    public void WhatACrashLeftBesideADeletedSaveStaysOutOfTheNewOne()
    {
        byte[] journal;
        using (var store = Open())
        {
            store.SetString("old", "111");
            store.Commit();
            // The log is read while the store is open, because SQLite removes it when the last
            // connection closes. The store still holds the file, hence the sharing mode.
            using var open = new FileStream(Database + "-wal", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            open.ReadExactly(journal = new byte[open.Length]);
        }
        File.Delete(Database);
        File.WriteAllBytes(Database + "-wal", journal);

        using (var store = Open())
        {
            store.SetString("new", "5");
            store.Commit();
        }

        using var reopened = Open();
        Assert.Equal(["new"], reopened.Entries.Keys);
    }

    [Fact]
    public void AFailingDiskWarnsOnceAndSavingResumes()
    {
        // A folder in the place of the database file makes it impossible to open or create.
        var obstacle = Directory.CreateDirectory(Database);
        using (var store = Open())
        {
            for (var i = 1; i <= 3; i++)
            {
                store.SetInt($"key{i}", i);
                store.Commit();
            }
            Assert.NotNull(notices.TakeNext());
            Assert.Null(notices.TakeNext());
            obstacle.Delete();
            // Nothing is set again here, so this commit must write all three values that the
            // failed ones left in memory.
            store.Commit();
        }

        using var reopened = Open();
        Assert.Equal(3, reopened.Entries.Count);
    }

    [Fact]
    public void MalformedSettingsAreNamedAndTheDefaultsUsed()
    {
        File.WriteAllText(Path.Combine(folder, SettingsFile.Name), "{\n\"versionUrl\": 7 }");
        Assert.Equal("", SettingsFile.Load(folder, NullLogger.Instance, notices).VersionUrl);
        Assert.Contains("line 2, at $.versionUrl", notices.TakeNext(), StringComparison.Ordinal);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private SaveStore Open() => new(folder, TimeProvider.System, NullLogger.Instance, notices);
}
