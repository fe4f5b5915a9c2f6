namespace Tarot.Backend;

/// <summary>Keeps a second backend out of a data folder, where it would refund the first one's running games.</summary>
internal static class DataFolder
{
    public static FileStream Lock(string folder)
    {
        Create(folder);
        try
        {
            return new(Path.Combine(folder, "backend.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unusable(folder, error);
        }
    }

    private static BackendException Unusable(string folder, Exception error) =>
        new(StorageFault.ExplainFolder(folder, error), error);
}
