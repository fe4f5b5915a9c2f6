using Microsoft.Data.Sqlite;

namespace Tarot.Backend;

/// <summary>Names the trouble with the disk in words that say what to do, since the errors of the system seldom do.</summary>
public static class StorageFault
{
    /// <summary>Below this, a disk counts as full: SQLite then fails with a mere I/O error.</summary>
    public const long LowFreeSpace = 1 << 20;

    private const int SqliteReadOnly = 8;
    private const int SqliteIoError = 10;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;

    // Error numbers, which .NET reports as the HResult of an IOException away from Windows.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;

    /// <summary>Whether another process holds the file locked: EWOULDBLOCK away from Windows, a sharing violation there.</summary>
    public static bool IsHeldByAnother(IOException error) =>
        OperatingSystem.IsWindows()
            ? (error.HResult & 0xFFFF) is 32 or 33
            : error.HResult == (OperatingSystem.IsMacOS() ? 35 : 11);

    /// <summary>What stops the database at that path, given the space left on its disk.</summary>
    public static string ExplainDatabase(string path, Exception error, long freeSpace)
    {
        var code = error is SqliteException sqlite ? sqlite.SqliteErrorCode : 0;
        if (code == SqliteFull || (code == SqliteIoError && freeSpace < LowFreeSpace))
            return $"The disk that holds the database {path} is full. The database was left as it is; "
                + "free some space and start again.";
        if (code is SqliteReadOnly or SqliteCannotOpen or SqliteIoError)
            return $"The database {path} cannot be read or written ({error.Message}). It was left as it is; "
                + "check the disk and the rights on its folder, or choose another folder with --data.";
        return $"The database {path} is damaged ({error.Message}). It was left as it is; "
            + "restore it, or move it away to start afresh.";
    }

    /// <summary>What stops a folder from being written.</summary>
    public static string ExplainFolder(string folder, Exception error) =>
        error.HResult switch
        {
            NoSpace or 112 or 39 => $"The disk that holds the data folder {folder} is full; free some space.",
            ReadOnlyFileSystem or 19 => $"The data folder {folder} is on a disk that cannot be written.",
            _ => $"The data folder {folder} cannot be written: {error.Message}",
        };

    /// <summary>The space left on the disk that holds the path; unknown counts as plenty.</summary>
    public static long FreeSpaceAt(string path)
    {
        try
        {
            var folder = Directory.Exists(path) ? path : Path.GetDirectoryName(Path.GetFullPath(path))!;
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return long.MaxValue;
        }
    }
}
