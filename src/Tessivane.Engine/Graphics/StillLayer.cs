using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>
/// A layer that is copied from a picture of it while it rests. When it changes after a rest, it is drawn once, into the
/// new picture; when it changes frame after frame, it is drawn directly, since a picture would be out of date at once.
/// </summary>
/// <param name="opaque">Whether the layer covers all that lies under it, which it then replaces.</param>
internal sealed class StillLayer(bool opaque) : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = opaque ? SKBlendMode.Src : SKBlendMode.SrcOver };
    private SKSurface? recording;
    private SKImage? picture;
    private (SKSizeI Pixels, int Look) last;
    private bool changedBefore;

    /// <summary>The canvas to draw the layer on, or null when the picture of it is still good.</summary>
    public SKCanvas? Begin(SKCanvas target, SKSizeI pixels, int look)
    {
        var changed = last != (pixels, look);
        (last, var keepsChanging, changedBefore) = ((pixels, look), changed && changedBefore, changed);
        if (changed)
        {
            picture?.Dispose();
            picture = null;
        }

        if (picture is not null)
            return null;
        if (keepsChanging)
            return target;

        var format = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        recording = target.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, format) : SKSurface.Create(format);
        if (recording is null)
            return target;

        if (!opaque)
            recording.Canvas.Clear(SKColors.Transparent);
        return recording.Canvas;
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
        recording?.Dispose();
        copy.Dispose();
    }
}
