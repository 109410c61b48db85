using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>
/// Art that is drawn again and again the same, and costs much to draw: it is drawn once into an image at the scale at
/// which it is seen, and the image is copied in its place from then on, at whole pixels so that it is never sampled,
/// which would soften it. The image is made again when the scale, the turn, the tint or the part of a pixel at which it
/// lies changes: this is for art that is seen as it was, while it moves by whole pixels or not at all.
/// </summary>
/// <param name="size">What the art covers about the origin; what it shades up to twice as far out is kept too.</param>
public sealed class KeptArt(Vector2 size, Action<Brush> paint)
{
    // A few placings at once: the same art in several places or at two sizes on one screen, or a screen being resized;
    // as many for each place across a pixel that the art can be drawn at.
    private const int KeptImages = 8;

    // But no more pixels in all than two screens of 540 x 960 hold, unless the newest image alone holds more: art as large
    // as the table is seen at one size, and would otherwise keep eight sizes that a window went through being resized.
    private const int KeptPixels = 1 << 20;

    private const float LinearSteps = 4096;

    // Antialiasing shades a pixel past the art's own edge.
    private const int Margin = 2;

    private static readonly SKPaint Fading = new();

    private readonly List<(Key Key, SKImage Image, SKPointI Corner)> images = [];

    public Vector2 Size => size;

    /// <summary>
    /// Drawn at the nearest of this many places across a pixel, each with an image of its own, straying by at most half
    /// a step: 1 for whole pixels, where one image serves wherever the art lies, for art of which many copies are seen
    /// at once; a few for art that moves over art drawn exactly. None draws the art exactly where it lies.
    /// </summary>
    public int SubPixelSteps { get; init; }

    /// <summary>The images kept now, for tests.</summary>
    internal int Kept => images.Count;

    /// <summary>Lets go of the images, for art that will not be drawn the same again.</summary>
    internal void Forget()
    {
        foreach (var (_, image, _) in images)
            image.Dispose();
        images.Clear();
    }

    internal void Draw(Brush brush)
    {
        var canvas = brush.Canvas;
        var m = canvas.TotalMatrix;
        // The scale and the turn are taken to a 4096th of a pixel per unit, far below what an eye can see, so that the
        // same placing reached by another product of matrices, a few bits apart, finds its image.
        var linear = Vector4.Round(new Vector4(m.ScaleX, m.SkewX, m.SkewY, m.ScaleY) * LinearSteps) / LinearSteps;
        var pixels = new Vector2(MathF.Abs(linear.X * size.X) + MathF.Abs(linear.Y * size.Y), MathF.Abs(linear.Z * size.X) + MathF.Abs(linear.W * size.Y));
        if (m.Persp0 != 0 || m.Persp1 != 0 || pixels.X < 1 || pixels.Y < 1 || pixels.X > 2048 || pixels.Y > 2048)
        {
            // Art in perspective, too small to cost much or too large to keep, is drawn as it is.
            paint(brush);
            return;
        }

        // A fade only changes how much of the image shows, so one image serves the whole fade. The art fades as one
        // picture, which keeps its overlapping parts from showing through each other.
        var tint = brush.Tint;
        if (tint.A <= 0)
            return;

        var steps = SubPixelSteps;
        var placing = steps > 0 ? Vector2.Round(new Vector2(m.TransX, m.TransY) * steps) / steps : new(m.TransX, m.TransY);
        var (x, y) = (MathF.Floor(placing.X), MathF.Floor(placing.Y));
        var (image, corner) = Image(new Key(linear, new(placing.X - x, placing.Y - y), tint.WithAlpha(1)), brush);
        Fading.Color = Color.White.WithAlpha(tint.A);
        var fade = tint.A < 1 ? Fading : null;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        var placed = SKRectI.Create((int)x + corner.X, (int)y + corner.Y, image.Width, image.Height);
        if (brush.Marks?.Only is not { } only)
        {
            canvas.DrawImage(image, placed.Left, placed.Top, SKSamplingOptions.Default, fade);
            canvas.RestoreToCount(saved);
            return;
        }

        // Only the pixels in the changed rectangles are shown, and a clip at whole pixels cuts no edge. The image is
        // clipped rather than cut to a rectangle of it, which is blended otherwise and would round a pixel differently.
        foreach (var rect in only)
        {
            if (!placed.IntersectsWith(rect))
                continue;

            canvas.Save();
            canvas.ClipRect(rect);
            canvas.DrawImage(image, placed.Left, placed.Top, SKSamplingOptions.Default, fade);
            canvas.Restore();
        }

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

        // The image is drawn whole, with any art kept within it, wherever the picture is being drawn only in parts.
        var (canvas, tint, marks) = (brush.Canvas, brush.Tint, brush.Marks);
        (brush.Tint, brush.Marks) = (key.Tint, null);
        // Only what the art shades is kept, which may reach past its size: by the part of a pixel, the antialiasing, or a
        // stroke or a shadow that was not reckoned with.
        var (a, b, c, d) = (key.Linear.X, key.Linear.Y, key.Linear.Z, key.Linear.W);
        var reach = new Vector2(MathF.Abs(a * size.X) + MathF.Abs(b * size.Y), MathF.Abs(c * size.X) + MathF.Abs(d * size.Y)) + new Vector2(Margin + 2);
        using var recorder = new SKPictureRecorder();
        brush.Canvas = recorder.BeginRecording(new SKRect(-reach.X, -reach.Y, reach.X, reach.Y), useRTree: true);
        brush.Canvas.SetMatrix(new SKMatrix(a, b, key.Offset.X, c, d, key.Offset.Y, 0, 0, 1));
        paint(brush);
        (brush.Canvas, brush.Tint, brush.Marks) = (canvas, tint, marks);
        using var drawn = recorder.EndRecording();

        var bounds = SKRectI.Inflate(SKRectI.Ceiling(drawn.CullRect, outwards: true), Margin, Margin);
        var info = new SKImageInfo(Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(drawn);

        var made = (Key: key, Image: surface.Snapshot(), Corner: bounds.Location);
        images.Insert(0, made);
        while (images.Count > 1 && (images.Count > KeptImages * Math.Max(1, SubPixelSteps * SubPixelSteps) || Pixels() > KeptPixels))
        {
            images[^1].Image.Dispose();
            images.RemoveAt(images.Count - 1);
        }

        return (made.Image, made.Corner);
    }

    private long Pixels()
    {
        var sum = 0L;
        foreach (var (_, image, _) in images)
            sum += (long)image.Width * image.Height;
        return sum;
    }

    // The placing less its move in whole pixels.
    private readonly record struct Key(Vector4 Linear, Vector2 Offset, Color Tint);
}
