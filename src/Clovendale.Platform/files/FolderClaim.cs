namespace Clovendale.Platform;

/// <summary>Holds a data folder for one game. The system lets go of it when the process ends, however it ends.</summary>
public sealed class FolderClaim : IDisposable
{
    private readonly FileStream file;

    private FolderClaim(FileStream file) => this.file = file;

    public static FolderClaim Take(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);

            // Reading is enough to hold the file, so a folder that has become read-only can still be played from.
            return new FolderClaim(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException busy) when (File.Exists(path))
        {
            throw new StartupException($"Clovendale is already running with the data folder {folder}.", busy);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {folder} cannot be used; choose another with --data.", fault);
        }
    }

    public void Dispose() => file.Dispose();
}
