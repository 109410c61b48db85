using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>
/// Where each renderer drew in the last picture, and a key of all that decided how: its look, colour, tint, placing, clip
/// and the renderer drawn just before it. A renderer whose key is unchanged draws the same pixels in the same place,
/// so the damage of a picture is where renderers came, went or changed.
/// </summary>
internal sealed class Marks : IDisposable
{
    // Antialiasing reaches a pixel past the bounds that Skia reckons, and rounding can add another.
    private const int Bleed = 2;

    private readonly SKPictureRecorder recorder = new();
    private Dictionary<Renderer, Mark> last = [];
    private Dictionary<Renderer, Mark> now = [];
    private Renderer? previous;
    private SKNoDrawCanvas? blank;

    // Set while a picture is drawn only where it changed; null while the renderers are surveyed.
    private IReadOnlyList<SKRectI>? within;

    // False while surveying a picture that changes everywhere, where only the keys count.
    private bool bounding;

    /// <summary>While a picture is drawn only where it changed, the rectangles that it is drawn within.</summary>
    public IReadOnlyList<SKRectI>? Only => within;

    /// <summary>In pixels, how far the renderer that moved most moved since the last picture surveyed.</summary>
    public float LargestMove { get; private set; }

    /// <summary>Starts a survey of a picture, on a canvas that only follows the placing and the clips.</summary>
    /// <param name="whole">
    /// The picture changes everywhere, as in a fade: where a renderer draws is not sought, which is most of a survey's
    /// cost, and its clip stands for it until a later survey needs to know.
    /// </param>
    public SKCanvas Begin(SKSizeI pixels, bool whole = false)
    {
        if (blank is null || blank.DeviceClipBounds.Size != pixels)
        {
            blank?.Dispose();
            blank = new SKNoDrawCanvas(pixels.Width, pixels.Height);
        }

        (now, last) = (last, now);
        now.Clear();
        (previous, within, LargestMove, bounding) = (null, null, 0, !whole);
        return blank;
    }

    /// <summary>Lets only those renderers draw whose last survey found them to meet one of the rectangles.</summary>
    public Marks Within(IReadOnlyList<SKRectI> damage)
    {
        within = damage;
        return this;
    }

    /// <summary>Whether a renderer is to draw now. While surveying it is noted, and not drawn.</summary>
    public bool Takes(Renderer renderer, Brush brush, Rect? area)
    {
        if (within is null)
        {
            Note(renderer, brush, area);
            return false;
        }

        if (!now.TryGetValue(renderer, out var mark))
            return true;
        foreach (var rect in within)
        {
            if (rect.IntersectsWith(mark.Bounds))
                return true;
        }

        return false;
    }

    // A renderer that the picture draws at the brush's placing, tint and clip.
    private void Note(Renderer renderer, Brush brush, Rect? area)
    {
        var canvas = brush.Canvas;
        var clip = canvas.DeviceClipBounds;
        var matrix = canvas.TotalMatrix;
        var key = new Key(renderer.Look(), brush.Tint, matrix, clip, area, previous);
        previous = renderer;
        if (clip.IsEmpty)
            return;

        if (last.TryGetValue(renderer, out var mark) && mark.Key == key && (mark.IsExact || !bounding))
        {
            now[renderer] = mark;
            return;
        }

        if (mark != default && mark.Key != key)
            LargestMove = Math.Max(LargestMove, new Vector2(matrix.TransX - mark.Key.Matrix.TransX, matrix.TransY - mark.Key.Matrix.TransY).Length());

        now[renderer] = bounding ? new Mark(key, Bounds(renderer, brush, area, matrix, clip), IsExact: true) : new Mark(key, clip, IsExact: false);
    }

    /// <summary>The pixels that differ from the last picture surveyed, as a few rectangles.</summary>
    public List<SKRectI> Damage()
    {
        List<SKRectI> damage = [];
        foreach (var (renderer, mark) in now)
        {
            if (!last.TryGetValue(renderer, out var before))
                damage.Add(mark.Bounds);
            else if (before.Key != mark.Key)
                damage.AddRange([before.Bounds, mark.Bounds]);
        }

        foreach (var (renderer, mark) in last)
        {
            if (!now.ContainsKey(renderer))
                damage.Add(mark.Bounds);
        }

        return Merged(damage);
    }

    public void Dispose()
    {
        recorder.Dispose();
        blank?.Dispose();
    }

    // A renderer's own size says nothing of its glows, shadows and strokes: the bounds are those of what it draws.
    private SKRectI Bounds(Renderer renderer, Brush brush, Rect? area, SKMatrix matrix, SKRectI clip)
    {
        // Art just outside the clip can still shade the pixels along its edge.
        var recording = recorder.BeginRecording(SKRectI.Inflate(clip, Bleed, Bleed), useRTree: true);
        recording.SetMatrix(matrix);
        var canvas = brush.Canvas;
        (brush.Canvas, brush.Marks) = (recording, null);
        Log.Guard((renderer, brush, area), static call => call.renderer.Draw(call.brush, call.area));
        (brush.Canvas, brush.Marks) = (canvas, this);

        using var drawn = recorder.EndRecording();
        if (drawn.CullRect.IsEmpty)
            return SKRectI.Empty;
        var bounds = SKRectI.Inflate(SKRectI.Ceiling(drawn.CullRect, outwards: true), Bleed, Bleed);
        return SKRectI.Intersect(bounds, clip);
    }

    // Rectangles that touch become one, so that a part that moves a little is drawn once.
    private static List<SKRectI> Merged(List<SKRectI> rects)
    {
        rects.RemoveAll(rect => rect.IsEmpty);
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < rects.Count; i++)
            {
                for (var j = rects.Count - 1; j > i; j--)
                {
                    if (!SKRectI.Inflate(rects[i], 1, 1).IntersectsWith(rects[j]))
                        continue;

                    rects[i] = SKRectI.Union(rects[i], rects[j]);
                    rects.RemoveAt(j);
                    merged = true;
                }
            }
        }

        return rects;
    }

    private readonly record struct Key(int Look, Color Tint, SKMatrix Matrix, SKRectI Clip, Rect? Area, Renderer? Previous);

    // Bounds that are not exact are the clip, which holds all that a renderer can draw.
    private readonly record struct Mark(Key Key, SKRectI Bounds, bool IsExact);
}
