namespace Tarot.Bench;

/// <summary>
/// The files that the benchmark carries beside it, as the game carries its own. Built from the sources, its assets are
/// a copy of the repository's documents; published like the game (tools/publish-bench), they hold the drawings that
/// the publish writes beside the documents, which the game reads instead of them.
/// </summary>
internal static class Installed
{
    public static string Assets => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Where a benchmark leaves what people should look at: the checkout's artifacts, or beside a published bench.</summary>
    public static string Artifacts
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Tarot.slnx")))
                    return Path.Combine(folder.FullName, "artifacts");
            return Path.Combine(AppContext.BaseDirectory, "artifacts");
        }
    }
}
