using System.Text;
using Com.Ondrel.Helper;
using Tarot.Common;

namespace Com.Ondrel.Utils;

/// <summary>Plain file operations, and the places of cached pictures.</summary>
public static class FileUtils
{
    private const string ImageFolder = "image";

    public static string GetCacheId(string url) => StringUtils.ToMD5(url);

    public static string GetCachePath(string cacheId) =>
        PathHelper.Combine(PathHelper.InDataFolder(ImageFolder), cacheId);

    public static bool IsCacheExist(string cacheId) => Exist(GetCachePath(cacheId));

    /// <exception cref="IOException">The picture could not be encoded or written; the caller decides.</exception>
    public static bool CacheImage(string cacheId, Picture picture)
    {
        SafeFile.Write(GetCachePath(cacheId), picture.EncodePng());
        return true;
    }

    /// <summary>False, with a warning in the log, when the text could not be written for whatever reason.</summary>
    public static bool CreateFile(string folder, string file, string? data)
    {
        try
        {
            if (data is null)
                return false;
            SafeFile.Write(PathHelper.Combine(folder, file), Encoding.UTF8.GetBytes(data));
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            EngineLog.Warning($"A file could not be written: {exception.Message}");
            return false;
        }
    }

    public static bool WriteFile(string folder, string file, string? data) =>
        CreateFile(PathHelper.InDataFolder(folder), file, data);

    public static string ReadAllText(string path) => File.ReadAllText(path);

    public static bool Exist(string path) => File.Exists(path);

    /// <exception cref="IOException">The file is there but could not be deleted.</exception>
    public static void DeleteFile(string path)
    {
        if (Exist(path))
            File.Delete(path);
    }

    public static bool ExistFolder(string path) => Directory.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void DeleteDirectory(string path)
    {
        if (ExistFolder(path))
            Directory.Delete(path, recursive: true);
    }

    public static string[] GetFiles(string path) => Directory.GetFiles(path);

    public static string GetFileNameWithoutExtension(string path) => Path.GetFileNameWithoutExtension(path);

    /// <summary>Runs a file operation that the game can do without: a refusal by the disk is only a warning.</summary>
    internal static T? Try<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"A file operation failed: {exception.Message}");
            return default;
        }
    }

    internal static bool Try(Action operation) =>
        Try(() =>
        {
            operation();
            return true;
        });
}
