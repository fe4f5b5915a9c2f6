namespace Tarot.Backend;

/// <summary>
/// Keeps a second backend out of a data folder, where it would refund the first one's running games, and everyone but
/// its owner out of what it holds: the database and the mailed passwords.
/// </summary>
internal static class DataFolder
{
    private const UnixFileMode OwnerOnlyFolder =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static FileStream Lock(string folder)
    {
        Create(folder);
        try
        {
            var locked = OpenFile(Path.Combine(folder, "backend.lock"), FileMode.OpenOrCreate, FileShare.None);
            MakePrivate(folder);
            return locked;
        }
        catch (IOException error) when (StorageFault.IsHeldByAnother(error))
        {
            throw new BackendException($"Another backend is already using the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, error);
        }
    }

    public static void Create(string folder)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                Directory.CreateDirectory(folder);
            else
                Directory.CreateDirectory(folder, OwnerOnlyFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, error);
        }
    }

    /// <summary>Opens a file for writing that only its owner may read, as every file of the folder.</summary>
    public static FileStream OpenFile(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        var how = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = share,
        };
        if (!OperatingSystem.IsWindows())
            how.UnixCreateMode = OwnerOnlyFile;
        return new(path, how);
    }

    /// <summary>Takes back from others what an older backend, or another program, let them read.</summary>
    public static void MakePrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        File.SetUnixFileMode(folder, OwnerOnlyFolder);
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
            if (entry.LinkTarget is null)
                entry.UnixFileMode = entry is DirectoryInfo ? OwnerOnlyFolder : OwnerOnlyFile;
    }

    private static BackendException Unusable(string folder, Exception error) =>
        new(StorageFault.ExplainFolder(folder, error), error);
}
