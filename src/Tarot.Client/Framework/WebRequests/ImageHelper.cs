/*
 * Joins the configured image host, an optional size segment and the caller's path into one
 * address, formatted with the invariant culture.
 */
using System.Globalization;
using System.Text;

namespace MotraGameDK.Runtime;

/// <summary>Builds the addresses of the image host, which resizes on request. Frame thread only: the builder is shared.</summary>
public static class ImageHelper
{
    private const string _sizeFormat = "w_{0},h_{1}";

    private static readonly StringBuilder _builder = new();

    public static string GetUrl(string url) => Format("{0}/{1}", ClientSettings.Servers.ImageHost, url);

    /// <summary>
    /// For 200 by 100 the path follows "w_200,h_100/". GetSize returns its finished string before
    /// the outer Format clears the shared builder.
    /// </summary>
    public static string GetUrl(string url, int width, int height) =>
        Format("{0}/{1}/{2}", ClientSettings.Servers.ImageHost, GetSize(width, height), url);

    /// <summary>
    /// The casts drop the fraction, so 99.9 asks for 99.
    /// </summary>
    public static string GetUrl(string url, float width, float height) => GetUrl(url, (int)width, (int)height);

    public static string GetSize(int width, int height) => Format(_sizeFormat, width, height);

    private static string Format(string format, params ReadOnlySpan<object?> values) =>
        _builder.Clear().AppendFormat(CultureInfo.InvariantCulture, format, values).ToString();
}
