using Microsoft.Data.Sqlite;

namespace Clovendale.Platform;

/// <summary>One SQLite file of entries. Values are strings, longs or doubles.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int WritingFormatOffset = 18;
    private const int NewestWritingFormat = 2;

    private readonly SqliteConnection connection;

    private SaveFile(string source, SqliteOpenMode mode) => connection = new SqliteConnection(
        new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>Whether a fault means that the contents are broken, and not that the disk is in trouble.</summary>
    public static bool IsDamage(Exception fault) =>
        fault is InvalidDataException or SqliteException { SqliteErrorCode: 1 or 11 or 26 };

    /// <summary>Opens a file for writing, making it if need be.</summary>
    public static SaveFile Open(string path)
    {
        if (!File.Exists(path))
        {
            // SQLite would replay the journal of a deleted save, left by a crash, into the new one.
            File.Delete(path + "-wal");
            File.Delete(path + "-shm");
            WriteWhole(path, new Dictionary<string, object>());
        }
        var file = new SaveFile(path, SqliteOpenMode.ReadWrite);
        try
        {
            file.connection.Open();
            file.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Checks a file and reads all of it, without changing it.</summary>
    /// <param name="path">The file.</param>
    /// <param name="frozen">Reads without the side files that a full or read-only disk cannot give.</param>
    public static Dictionary<string, object> Read(string path, bool frozen = false)
    {
        CheckWritingFormat(path);
        using var file = new SaveFile(
            frozen ? new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1" : path, SqliteOpenMode.ReadOnly);
        file.connection.Open();
        if (file.Run("PRAGMA integrity_check") is not "ok")
            throw new InvalidDataException("The integrity check failed.");

        using var command = new SqliteCommand("SELECT key, value FROM entries", file.connection);
        using var rows = command.ExecuteReader();
        var entries = new Dictionary<string, object>();
        while (rows.Read())
            entries[rows.IsDBNull(0) ? "" : rows.GetString(0)] = rows.GetValue(1);
        return entries;
    }

    /// <summary>Writes a new file that appears whole or not at all.</summary>
    public static void WriteWhole(string path, IReadOnlyDictionary<string, object> entries)
    {
        var draft = Path.Combine(Path.GetDirectoryName(path)!, "draft.tmp");
        File.Delete(draft);
        using (var file = new SaveFile(draft, SqliteOpenMode.ReadWriteCreate))
        {
            file.connection.Open();
            file.Run("PRAGMA journal_mode = OFF; CREATE TABLE entries(key TEXT PRIMARY KEY, value)");
            file.Write(entries.Keys, entries);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Brings some keys into line with the entries, in one transaction.</summary>
    public void Write(IEnumerable<string> keys, IReadOnlyDictionary<string, object> entries)
    {
        using var transaction = connection.BeginTransaction();
        using var put = new SqliteCommand("INSERT OR REPLACE INTO entries VALUES ($key, $value)", connection, transaction);
        using var drop = new SqliteCommand("DELETE FROM entries WHERE key = $key", connection, transaction);
        foreach (var key in keys)
        {
            var command = entries.TryGetValue(key, out var value) ? put : drop;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    // With this one byte damaged a file passes the integrity check, and then refuses every write for good.
    private static void CheckWritingFormat(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = WritingFormatOffset;
        if (file.ReadByte() > NewestWritingFormat)
            throw new InvalidDataException("The header names an unknown format.");
    }

    private object? Run(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
