using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>
/// The screen out of focus, recorded on the frame where it is asked for and blurred in the background, so that the
/// frame that opens a popup over it does not pay for drawing the whole screen once more. Nothing shows until then.
/// </summary>
internal sealed class BlurredCapture : Picture
{
    private const float Radius = 2;

    private readonly SKPicture _recording;
    private readonly SKImageInfo _info;
    private SKImage? _image;

    public BlurredCapture(Stage stage, SKPicture recording, SKImageInfo info)
        : base("blurred capture")
    {
        (_recording, _info) = (recording, info);
        Size = new(info.Width, info.Height);
        stage.Run(() => Develop(stage));
    }

    public override Vector2 Size { get; }

    internal override SKImage? PixelsAt(float scale) => _image;

    internal override SKImage Render() => _image ??= Blur();

    private async Task Develop(Stage stage)
    {
        try
        {
            var image = await Background.Run(Blur);
            _image ??= image;
        }
        catch (Exception exception)
        {
            EngineLog.Error($"The screen cannot be blurred: {exception.Message}");
        }
        finally
        {
            _recording.Dispose();
        }
        stage.Repaint(this);
    }

    private SKImage Blur()
    {
        using var sharp = SKSurface.Create(_info);
        sharp.Canvas.Clear(SKColors.Transparent);
        sharp.Canvas.DrawPicture(_recording);
        using var sharpImage = sharp.Snapshot();
        using var surface = SKSurface.Create(_info);
        using var blur = SKImageFilter.CreateBlur(
            Radius,
            Radius,
            SKShaderTileMode.Clamp,
            null,
            SKRect.Create(_info.Width, _info.Height)
        );
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.DrawImage(sharpImage, 0, 0, Painter.Smooth, paint);
        return surface.Snapshot();
    }
}
