using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>An opaque layer that is drawn directly while it keeps changing, and copied from a picture once it rests.</summary>
internal sealed class StillLayer : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? recording;
    private SKImage? picture;
    private (SKSizeI Pixels, int Look) last;

    /// <summary>The canvas to draw the layer on, or null when the picture of it is still good.</summary>
    public SKCanvas? Begin(SKCanvas target, SKSizeI pixels, int look)
    {
        if (last != (pixels, look))
        {
            last = (pixels, look);
            picture?.Dispose();
            picture = null;
            return target;
        }

        if (picture is not null)
            return null;

        var format = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        recording = target.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, format) : SKSurface.Create(format);
        return recording?.Canvas ?? target;
    }

    public void End(SKCanvas target)
    {
        if (recording is not null)
        {
            picture = recording.Snapshot();
            recording.Dispose();
            recording = null;
        }

        if (picture is not null)
            target.DrawImage(picture, 0, 0, SKSamplingOptions.Default, copy);
    }

    public void Dispose()
    {
        picture?.Dispose();
        copy.Dispose();
    }
}
