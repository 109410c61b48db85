using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>
/// Art that is drawn again and again the same, and costs much to draw: it is drawn once into an image at the scale at
/// which it is seen, and the image is copied in its place from then on. The image is made again when the scale, the
/// tint or the part of a pixel at which it lies changes. Art that is drawn turned is drawn as it is.
/// </summary>
/// <param name="size">All that the art covers, about the origin.</param>
public sealed class KeptArt(Vector2 size, Action<Brush> paint)
{
    // A few placings at once: the same art in several places or at two sizes on one screen, or a screen being resized.
    private const int KeptImages = 8;

    // Antialiasing shades a pixel past the art's own edge.
    private const int Margin = 2;

    private readonly List<(Key Key, SKImage Image, SKPointI Corner)> images = [];

    public Vector2 Size => size;

    /// <summary>
    /// Drawn at the nearest whole pixel, so that one image serves wherever the art lies: for art of which many copies
    /// are seen at once. Otherwise each part of a pixel at which it lies has an image, and the art is drawn exactly.
    /// </summary>
    public bool WholePixels { get; init; }

    /// <summary>The images kept now, for tests.</summary>
    internal int Kept => images.Count;

    internal void Draw(Brush brush)
    {
        var canvas = brush.Canvas;
        var m = canvas.TotalMatrix;
        var scale = new Vector2(m.ScaleX, m.ScaleY);
        var pixels = Vector2.Abs(scale * size);
        if (m.SkewX != 0 || m.SkewY != 0 || m.Persp0 != 0 || m.Persp1 != 0 || pixels.X < 1 || pixels.Y < 1 || pixels.X > 2048 || pixels.Y > 2048)
        {
            // Turned art would be sampled from the image, which softens it: it is drawn as it is.
            paint(brush);
            return;
        }

        var (x, y) = WholePixels ? (MathF.Round(m.TransX), MathF.Round(m.TransY)) : (MathF.Floor(m.TransX), MathF.Floor(m.TransY));
        var (image, corner) = Image(new Key(scale, WholePixels ? Vector2.Zero : new(m.TransX - x, m.TransY - y), brush.Tint), brush);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, x + corner.X, y + corner.Y, SKSamplingOptions.Default);
        canvas.RestoreToCount(saved);
    }

    // The image holds only the pixels that the art shades, so that what it meets on the screen is no more than needed.
    // Its corner is given in whole pixels from the pixel at whose top left the art's origin lies, less the part given.
    private (SKImage Image, SKPointI Corner) Image(Key key, Brush brush)
    {
        for (var i = 0; i < images.Count; i++)
        {
            if (images[i].Key != key)
                continue;

            var found = images[i];
            images.RemoveAt(i);
            images.Insert(0, found);
            return (found.Image, found.Corner);
        }

        var (canvas, tint) = (brush.Canvas, brush.Tint);
        // The part of a pixel, and the antialiasing, may reach past the art's size.
        var reach = Vector2.Abs(size * key.Scale) / 2 + new Vector2(Margin + 2);
        using var recorder = new SKPictureRecorder();
        brush.Canvas = recorder.BeginRecording(new SKRect(-reach.X, -reach.Y, reach.X, reach.Y), useRTree: true);
        brush.Canvas.Translate(key.Offset.X, key.Offset.Y);
        brush.Canvas.Scale(key.Scale.X, key.Scale.Y);
        paint(brush);
        (brush.Canvas, brush.Tint) = (canvas, tint);
        using var drawn = recorder.EndRecording();

        var bounds = SKRectI.Inflate(SKRectI.Ceiling(drawn.CullRect, outwards: true), Margin, Margin);
        var info = new SKImageInfo(Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(drawn);

        var made = (Key: key, Image: surface.Snapshot(), Corner: bounds.Location);
        images.Insert(0, made);
        if (images.Count > KeptImages)
        {
            images[^1].Image.Dispose();
            images.RemoveAt(images.Count - 1);
        }

        return (made.Image, made.Corner);
    }

    private readonly record struct Key(Vector2 Scale, Vector2 Offset, Color Tint);
}
