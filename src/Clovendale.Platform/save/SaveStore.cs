/*
 * Answers reads from a dictionary that is filled once, at construction. Setters and deletions
 * alter it and note the key in a set; Commit hands both to SaveFile, so a deleted key is one that
 * is noted but no longer in the dictionary. A value that does not fit the type asked for is queued
 * as a line of JSON and deleted, and Commit puts that line on the disk before it touches the
 * database. A failed commit keeps the notes for the next one. Load turns to the copies when the
 * database is damaged.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Clovendale.Platform;

/// <summary>The save: read from memory, committed to <c>save.db</c>, and copied now and then against damage.</summary>
public sealed class SaveStore : IKeyValueStore, IDisposable
{
    public const string FileName = "save.db";
    public const string UnreadableFileName = "unreadable-entries.jsonl";

    private static readonly TimeSpan TimeBetweenCopies = TimeSpan.FromMinutes(10);

    /// <summary>A nearly full disk takes one write and refuses the next; that is one trouble, with one warning.</summary>
    private static readonly TimeSpan TimeToTrustTheDisk = TimeSpan.FromMinutes(10);

    private readonly string path;
    private readonly TimeProvider time;
    private readonly ILogger log;
    private readonly Notices notices;
    private readonly SaveCopies copies;
    private readonly CappedFile unreadable;
    private readonly Dictionary<string, object> entries;
    private readonly HashSet<string> changed = [];
    private readonly Queue<string> unkept = new();
    private SaveFile? file;
    private DateTimeOffset copiedAt;
    private DateTimeOffset? failedAt;
    private bool hasToldOfUnreadable;

    public SaveStore(string folder, TimeProvider time, ILogger log, Notices notices)
    {
        (this.time, this.log, this.notices) = (time, log, notices);
        path = Path.Combine(folder, FileName);
        copies = new SaveCopies(folder);
        unreadable = new CappedFile(Path.Combine(folder, UnreadableFileName));
        try
        {
            entries = File.Exists(path) ? Load() : [];
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            // Starting empty instead would let the next commit write over a save that may still be
            // good.
            throw new StartupException($"The save in {folder} cannot be read, so it was left as it is.", fault);
        }
        KeepCopy("start");
    }

    /// <summary>How many transactions have been written.</summary>
    public int Commits { get; private set; }

    public IReadOnlyDictionary<string, object> Entries => entries;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public string GetString(string key) => Read(key, "", static value => value as string);

    /// <summary>
    /// The type is int? so that null can mean a misfit: a stored 3000000000 is outside the range of
    /// int, so it is set aside and the fallback returned.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Read<int?>(key, fallback, static value => value is long n and >= int.MinValue and <= int.MaxValue ? (int)n : null)!.Value;

    public float GetFloat(string key, float fallback = 0) =>
        Read<float?>(key, fallback, static value => value is double n && float.IsFinite((float)n) ? (float)n : null)!.Value;

    public void SetString(string key, string value) => Write(key, value);

    public void SetInt(string key, int value) => Write(key, (long)value);

    public void SetFloat(string key, float value) => Write(key, float.IsNaN(value) ? 0.0 : (double)value);

    public void DeleteKey(string key)
    {
        if (entries.Remove(key))
            changed.Add(key);
    }

    public void DeleteAll()
    {
        KeepCopy("wipe");
        // The keys are noted before the clear, or their rows would stay in the database.
        changed.UnionWith(entries.Keys);
        entries.Clear();
    }

    public void SetAside(string key)
    {
        if (!entries.TryGetValue(key, out var value))
            return;
        // Numbers go in as text, because the serialiser throws on an infinite double; bytes become
        // base64.
        var kept = value is byte[] or string ? value : Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture);
        unkept.Enqueue(JsonSerializer.Serialize(new { time = time.GetUtcNow(), key, value = kept }));
        log.LogWarning("The saved entry {Key} cannot be read. It was kept aside and its default is used.", key);
        DeleteKey(key);
        if (!hasToldOfUnreadable)
            notices.Add($"Some of your save could not be read. It has been put aside in {UnreadableFileName}.");
        hasToldOfUnreadable = true;
    }

    public void Commit()
    {
        // Setting an entry aside also notes its key, so no queued line is waiting when this
        // returns.
        if (changed.Count == 0)
            return;
        // The write would remove the unreadable entries, so it is not tried until their lines are
        // kept.
        if (!KeepUnreadable() || !TryDisk(() => (file ??= SaveFile.Open(path)).Write(changed, entries)))
        {
            // This only closes the file; the noted keys stay, and the next call opens it anew and
            // tries them all again.
            Dispose();
            WarnOfTheDisk();
            return;
        }

        changed.Clear();
        Commits++;
        // Duration drops the sign, so a clock set back by an hour counts as an hour gone by and
        // does not hold up the copies.
        if ((time.GetUtcNow() - copiedAt).Duration() >= TimeBetweenCopies)
            KeepCopy("play");
    }

    /// <summary>Closes the file. What was not committed is lost.</summary>
    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private static bool IsDiskFault(Exception fault) =>
        fault is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    private static bool TryDisk(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault) when (IsDiskFault(fault))
        {
            return false;
        }
    }

    /// <summary>
    /// Asking for another type than was stored removes the entry: GetFloat on a key from SetInt
    /// finds a long, sets it aside and gives the fallback.
    /// </summary>
    private T Read<T>(string key, T fallback, Func<object, T?> convert)
    {
        if (!entries.TryGetValue(key, out var stored))
            return fallback;
        if (convert(stored) is { } value)
            return value;
        SetAside(key);
        return fallback;
    }

    private void Write(string key, object value)
    {
        // Equals compares the type too, so a long 1 over a double 1.0 still counts as a change.
        if (entries.TryGetValue(key, out var old) && old.Equals(value))
            return;
        entries[key] = value;
        changed.Add(key);
    }

    private Dictionary<string, object> Load()
    {
        try
        {
            return SaveFile.Read(path);
        }
        catch (Exception fault) when (SaveFile.IsDamage(fault))
        {
            return Restore();
        }
        catch (SqliteException) when (new FileInfo(path + "-wal") is not { Exists: true, Length: > 0 })
        {
            // With no filled -wal, no commits wait outside the main file, so it can be read alone.
            // Otherwise the fault goes on to the constructor and stops the start.
            return SaveFile.Read(path, frozen: true);
        }
    }

    private Dictionary<string, object> Restore()
    {
        var folder = Path.GetDirectoryName(path)!;
        var aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save-damaged-{number}.db"))
            .First(name => !File.Exists(name) && !File.Exists(name + "-wal"));

        // The damaged file itself goes last, so that a kill in between finds it and restores again.
        File.Copy(path, aside);
        // Left here, it would be taken for the log of the new file.
        if (File.Exists(path + "-wal"))
            File.Move(path + "-wal", aside + "-wal");
        File.Delete(path + "-shm");
        var restored = copies.ReadNewestGood();
        SaveFile.WriteWhole(path, restored ?? []);

        Tell($"Your save was damaged and has been kept as {Path.GetFileName(aside)}. "
            + (restored is null ? "There was no good copy, so a new farm begins." : "The last good copy is back in its place."));
        return restored ?? [];
    }

    private void KeepCopy(string kind)
    {
        copiedAt = time.GetUtcNow();
        if (entries.Count > 0 && !TryDisk(() => copies.Keep(entries, kind)))
            log.LogWarning("No copy of the save could be kept.");
    }

    /// <summary>What could not be read is on the disk elsewhere before anything takes its place.</summary>
    private bool KeepUnreadable()
    {
        // A line leaves the queue only once it is written; the first failure stops the loop and
        // keeps the rest in order.
        while (unkept.TryPeek(out var line) && unreadable.Append(line))
            unkept.Dequeue();
        return unkept.Count == 0;
    }

    private void WarnOfTheDisk()
    {
        var now = time.GetUtcNow();
        if (failedAt is not { } last || now - last > TimeToTrustTheDisk)
            Tell("Progress cannot be saved: the disk is full or read-only. You can play on; saving resumes when it can.");
        // Each failure restarts the wait: failures at 0, 8 and 16 minutes give one warning, and
        // one at 27 gives another.
        failedAt = now;
    }

    private void Tell(string message)
    {
        log.LogWarning("{Message}", message);
        notices.Add(message);
    }
}
