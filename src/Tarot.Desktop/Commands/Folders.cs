/*
 * Works out where the program's assets lie, beside the executable, and where data goes by default.
 */
namespace Tarot.Desktop;

internal static class Folders
{
    /// <summary>The backend's own folder inside the data folder.</summary>
    public const string Backend = "backend";

    public static string Assets => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// DoNotVerify gives the path even where the folder is missing; the default would give an empty
    /// string, leaving a relative "Tarot".
    /// </summary>
    public static string DefaultData =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tarot"
        );
}
