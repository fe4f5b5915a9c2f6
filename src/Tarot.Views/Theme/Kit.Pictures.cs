using System.Runtime.CompilerServices;
using Com.Ondrel.View.Component;
using Com.Ondrel.View.Component.Control;

namespace Tarot.Views.Theme;

// These are empty until they are told whom or what to show. They need no Init.
public static partial class Kit
{
    /// <summary>A round, framed face: call <c>UpdateData(accountId)</c> or <c>UpdateNPCData(id)</c>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static PlayerAvatar Portrait(float size, Color? ring = null, bool clickable = false) =>
        new PlayerAvatar
        {
            // A few sizes serve every screen, so that a face is seldom downloaded twice.
            ImageSize = new(size <= 256 ? 256 : 508),
            RawImage = { Radius = Box.Round },
            Background = new() { Color = Palette.Raised, Radius = Box.Round },
            Frame = new()
            {
                Color = Color.Clear,
                Radius = Box.Round,
                Border = (ring ?? Palette.Ivory, Math.Clamp(size / 32, 3, 8)),
            },
            Button = clickable ? new() : null,
        }
            .Named("Portrait")
            .Sized(size);

    /// <summary>A picture from the image host: call <c>DownloadImage(path)</c>.</summary>
    public static DownloadableImage WebPicture(float width, float height) =>
        new DownloadableImage { ImageSize = new(width, height) }
            .Named("")
            .Sized(width, height);
}
