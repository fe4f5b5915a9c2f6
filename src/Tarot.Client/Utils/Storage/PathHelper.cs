/*
 * Builds paths below the stage's data folder by joining names with a forward slash; nothing here
 * creates a folder or checks that one exists.
 */
namespace Com.Ondrel.Helper;

/// <summary>The folders in which this installation keeps its files.</summary>
public static class PathHelper
{
    public const string Name = "tarot";

    public static string PersistentDataPath => Stage.Current.DataFolder;

    public static string LangFolder => InDataFolder("i18n");

    public static string OldLangFolder => InDataFolder("lang");

    public static string Combine(params string[] paths) => $"{paths[0]}/{paths[1]}";

    public static string InDataFolder(string name) => Combine(PersistentDataPath, name);
}
