namespace Tarot.Engine;

public static class Links
{
    /// <summary>Opens an absolute http or https address. Anything else could start a program, and is refused.</summary>
    /// <returns>Whether a browser took it.</returns>
    public static bool Open(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is ("http" or "https")
        && Stage.Current.Platform.OpenInBrowser(uri);
}
