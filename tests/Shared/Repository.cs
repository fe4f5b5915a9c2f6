namespace Tarot.Testing;

/// <summary>The folders of the checkout that the running code was built from.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    /// <summary>Where a picture of a screen is saved for people to look at; JOURNEY_SCREENS names another folder.</summary>
    public static string Screenshot(string name) =>
        Path.Combine(
            Directory
                .CreateDirectory(
                    Environment.GetEnvironmentVariable("JOURNEY_SCREENS") ?? Path.Combine(Root, "artifacts", "screens")
                )
                .FullName,
            name + ".png"
        );

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Tarot.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException("Tarot.slnx is in no folder above " + AppContext.BaseDirectory);
    }
}
