namespace Clovendale.Platform;

/// <summary>A file of lines that never grows past a size: a full one becomes "name.old" and a new one begins.</summary>
public sealed class CappedFile(string path, long maxBytes = 1 << 20)
{
    private readonly Lock gate = new();

    /// <summary>Adds a line; false when the disk would not take it.</summary>
    public bool Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
                return true;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
    }
}
