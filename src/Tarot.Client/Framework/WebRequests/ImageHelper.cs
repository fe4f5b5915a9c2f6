namespace MotraGameDK.Runtime;

/// <summary>Builds the addresses of the image host, which resizes on request.</summary>
public static class ImageHelper
{
    public static string GetUrl(string url) => $"{ClientSettings.Servers.ImageHost}/{url}";

    public static string GetUrl(string url, int width, int height) => GetUrl($"{GetSize(width, height)}/{url}");

    public static string GetUrl(string url, float width, float height) => GetUrl(url, (int)width, (int)height);

    public static string GetSize(int width, int height) => FormattableString.Invariant($"w_{width},h_{height}");
}
