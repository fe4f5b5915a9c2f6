using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarot.Backend.Content;

/// <summary>The parts of "w_W,h_H/l_first/l_second/path": a box to fit, and layers to draw over the picture.</summary>
internal sealed partial record ImageRequest(SKSizeI? Box, string[] Layers, string Picture)
{
    private const string LayerMark = "l_";
    private const int LongestSide = 2048;
    private const int MostLayers = 32;
    private const int ProportionSteps = 16;

    /// <summary>The longer sides that are drawn. A box between two is drawn at the larger one, in its proportions.</summary>
    private static readonly int[] Sides =
    [
        16,
        24,
        32,
        48,
        64,
        96,
        128,
        192,
        256,
        384,
        512,
        768,
        1024,
        1536,
        LongestSide,
    ];

    /// <summary>An avatar fills its box and loses what is below, so that a square shows the face.</summary>
    public bool FillsBox => Picture.StartsWith(ImageIndex.AvatarFolder, StringComparison.Ordinal);

    public static ImageRequest Parse(string path)
    {
        var segments = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        SKSizeI? box = null;
        if (segments is [var first, _, ..] && first.StartsWith("w_", StringComparison.Ordinal))
        {
            var size = SizeOption().Match(first);
            RefusedException.ThrowUnless(size.Success);
            var (width, height) = (Side(size.Groups[1].Value), Side(size.Groups[2].Value));
            box = width > 0 && height > 0 ? Snap(width, height) : null;
            segments = segments[1..];
        }

        string[] layers =
        [
            .. segments
                .SkipLast(1)
                .TakeWhile(segment => segment.StartsWith(LayerMark, StringComparison.Ordinal))
                .Select(segment => segment[LayerMark.Length..]),
        ];
        RefusedException.ThrowUnless(layers.Length <= MostLayers);
        return new(box, layers, string.Join('/', segments[layers.Length..]));
    }

    /// <summary>
    /// A box of the few sizes that are drawn, so that a stranger cannot have a picture drawn at every size. The client
    /// draws a picture into its own box, where one a little larger looks the same.
    /// </summary>
    /// <remarks>
    /// The longer side goes up to the next of <see cref="Sides"/>, and the shorter one up to the next sixteenth of it,
    /// so that a picture is drawn in a few proportions too.
    /// </remarks>
    public static SKSizeI Snap(int width, int height)
    {
        var longer = Math.Max(width, height);
        var side = Array.Find(Sides, side => side >= longer);
        var step = Math.Max(1, side / ProportionSteps);
        int Scaled(int length) =>
            length == longer
                ? side
                : Math.Clamp((int)Math.Ceiling((double)length * side / longer / step) * step, step, side);
        return new(Scaled(width), Scaled(height));
    }

    private static int Side(string digits) => Math.Min(int.Parse(digits, CultureInfo.InvariantCulture), LongestSide);

    [GeneratedRegex("^w_([0-9]{1,9}),h_([0-9]{1,9})$")]
    private static partial Regex SizeOption();
}
