namespace Tarot.Engine;

public static class Links
{
    /// <summary>Opens an absolute http or https address. Anything else could start a program, and is refused.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return false;
        Stage.Current.Platform.OpenInBrowser(uri);
        return true;
    }
}
