using System.Runtime.InteropServices;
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
    private readonly SKPaint replace = new() { BlendMode = SKBlendMode.Src };
    private bool covers;

    // A new picture is drawn into the pixels of the last, memory already in use: fresh memory costs the system a fault
    // for each page at its first touch, which at a full screen takes longer than drawing on it.
    private SKSurface? surface;
    private (SKSizeI Pixels, bool OnCard) made;
    private bool isRecording;
    private SKImage? picture;
    private (SKSizeI Pixels, int Look) last;
    private bool changedBefore;
    private bool layered;

    /// <summary>The canvas to draw the layer on, or null when the picture of it is still good.</summary>
    /// <param name="again">The same moment is drawn once more, which must give the same pixels as the first time.</param>
    public SKCanvas? Begin(SKCanvas target, SKSizeI pixels, int look, bool again)
    {
        if (again)
            return picture is null ? Directly(target) : null;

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
            return Directly(target);

        if (surface is null || made != (pixels, target.Context is not null))
        {
            surface?.Dispose();
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            surface = target.Context is { } gpu ? SKSurface.Create(gpu, budgeted: true, format) : SKSurface.Create(format);
            if (surface is null)
                return Directly(target);
            made = (pixels, target.Context is not null);
        }

        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        isRecording = true;
        if (!opaque)
            canvas.Clear(SKColors.Transparent);
        return canvas;
    }

    /// <param name="only">Copies only these rectangles of the picture.</param>
    public void End(SKCanvas target, IReadOnlyList<SKRectI>? only = null)
    {
        if (layered)
        {
            target.Restore();
            layered = false;
        }

        if (isRecording)
        {
            // The picture shares the pixels, which are drawn on again only once it has been let go.
            picture = surface!.Snapshot();
            isRecording = false;
            covers = opaque || Covers(picture);
        }

        if (picture is not null)
            Copy(target, picture, only, covers ? replace : copy);
    }

    // A picture with no pixel that lets anything through, such as a background, is the same copied over what lies under
    // it as in place of it, which is several times cheaper.
    private static bool Covers(SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Bgra8888 && pixels.ColorType != SKColorType.Rgba8888 || pixels.RowBytes != 4 * pixels.Width)
            return false;

        var words = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        return words.IndexOfAnyExceptInRange(0xFF000000u, 0xFFFFFFFFu) < 0;
    }

    // A layer that does not cover what lies under it is blended in one piece, as its picture would be: blended shape by
    // shape, its edges would round otherwise, and the frame in which it comes to rest would change pixels.
    private SKCanvas Directly(SKCanvas target)
    {
        if (!opaque)
            target.SaveLayer();
        layered = !opaque;
        return target;
    }

    /// <summary>Copies an image of the target's size onto it, whole or within some rectangles.</summary>
    // Placed as it is and clipped, the image is copied row by row; a rectangle of it would be sampled pixel by pixel.
    public static void Copy(SKCanvas target, SKImage image, IReadOnlyList<SKRectI>? only, SKPaint paint)
    {
        if (only is null)
            target.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
        for (var i = 0; only is not null && i < only.Count; i++)
        {
            var saved = target.Save();
            target.ClipRect(only[i]);
            target.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);
            target.RestoreToCount(saved);
        }
    }

    public void Dispose()
    {
        picture?.Dispose();
        surface?.Dispose();
        copy.Dispose();
        replace.Dispose();
    }
}
