/*
 * Draws the same art twice, once through a KeptArt into one bitmap and once directly into another,
 * and compares them byte by byte. The tests vary scale, turn, fade and position, and read Kept to
 * see how many images the art holds at that point. Draw clears its bitmap first, so the brush and
 * both bitmaps can be used again within a test.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivane.Tests;

/// <summary>Art kept as an image must look as it does drawn directly, wherever and at whatever scale it is drawn.</summary>
public sealed class KeptArtTests : IDisposable
{
    private static readonly SKShader Glow = Shapes.Radial(Vector2.Zero, 1, (0, Color.Hex(0xFFC94D)), (1, Color.Hex(0xFFC94D, 0)));

    // Blended in two steps, through the image, a pixel can round a little otherwise; a shift of a pixel is far more.
    private const int Rounding = 3;

    private readonly Brush brush = new();
    private readonly SKBitmap stamped = new(96, 96);
    private readonly SKBitmap direct = new(96, 96);

    // The last sizes are short of the art's reach, as a glow or a stroke often is.
    public static TheoryData<float, float, float, float, float> Placings => new()
    {
        { 48, 48, 20, 1, 2.2f },
        { 40.3f, 51.7f, 20, 1, 2.2f },
        { 47.5f, 44.25f, 33.3f, 0.6f, 2.2f },
        { 12.9f, 80.1f, 8, 1, 1.2f },
        { 50.6f, 47.1f, 25, 1, 1.4f },
    };

    [Theory]
    [MemberData(nameof(Placings))]
    public void Kept_art_gives_the_pixels_of_art_drawn_directly(float x, float y, float scale, float alpha, float size)
    {
        // The art reaches 1 from its centre, while a declared size of 1.2 covers only 0.6. An
        // image cut to the declared size would lose the outer glow and part of the ring, and the
        // comparison would show it.
        var stamp = new KeptArt(new(size), Paint);
        // The negative height scale flips the art, which is uneven on purpose, so an image kept
        // the wrong way up would differ.
        Draw(stamped, stamp, Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(x, y), alpha);
        Draw(direct, null, Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(x, y), alpha);
        Assert.True(MostApart() <= Rounding, $"The kept art differs from the direct by {MostApart()}.");
    }

    [Fact]
    public void An_image_is_made_again_when_the_scale_or_the_turn_changes_and_one_serves_a_fade()
    {
        var stamp = new KeptArt(new(2.2f), Paint);
        var placed = Matrix3x2.CreateTranslation(48.3f, 48.6f);
        // Each row is scale, turn, alpha and the images expected by then. Fading at scale 30 adds
        // none, and going back to scale 10 finds the first image, so the count stays at 2 until
        // the turn changes.
        foreach (var (scale, turn, alpha, images) in new[]
{
            (10f, 0f, 1f, 1), (10f, 0f, 1f, 1), (30f, 0f, 1f, 2), (30f, 0f, 0.5f, 2), (30f, 0f, 0.2f, 2), (10f, 0f, 1f, 2), (20f, 0.3f, 1f, 3),
            (20f, 0.3f, 1f, 3), (20f, MathF.PI / 2, 1f, 4),
        })
        {
            var placing = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(turn) * placed;
            Draw(stamped, stamp, placing, alpha);
            Draw(direct, null, placing, alpha);
            Assert.Equal(images, stamp.Kept);
            Assert.True(MostApart() <= Rounding, $"At {scale} x, turned {turn}, {alpha} alpha the kept art differs from the direct by {MostApart()}.");
        }
    }

    [Fact]
    public void Art_at_whole_pixels_serves_everywhere_from_one_image_and_moves_by_under_half_a_pixel()
    {
        var stamp = new KeptArt(new(2.2f), Paint) { SubPixelSteps = 1 };
        foreach (var (x, y) in new[] { (48f, 48f), (30.4f, 60.2f), (60.6f, 35.5f) })
        {
            Draw(stamped, stamp, Matrix3x2.CreateScale(15) * Matrix3x2.CreateTranslation(x, y), 1);
            // With one step to a pixel, the kept art lands on the nearest whole pixel: (30.4,
            // 60.2) is drawn at (30, 60). The direct drawing is rounded likewise to match.
            Draw(direct, null, Matrix3x2.CreateScale(15) * Matrix3x2.CreateTranslation(MathF.Round(x), MathF.Round(y)), 1);
            Assert.True(MostApart() <= Rounding, $"At ({x}, {y}) the kept art differs from the direct by {MostApart()}.");
        }

        Assert.Equal(1, stamp.Kept);
    }

    [Fact]
    public void Art_at_quarter_pixels_has_an_image_for_each_quarter_which_a_placing_a_few_bits_apart_finds_again()
    {
        var stamp = new KeptArt(new(2.2f), Paint) { SubPixelSteps = 4 };
        // Only the fraction left after rounding to quarters picks the image. 48.1 and 47.9 both
        // round to 48 and share the first; 48.3 becomes 48.25 and needs a second, which 30.26
        // finds again as 30.25; (30.6, 60.4) becomes (30.5, 60.5) and needs a third.
        foreach (var (x, y, images) in new[] { (48f, 48f, 1), (48.1f, 47.9f, 1), (48.3f, 48f, 2), (30.26f, 60.01f, 2), (30.6f, 60.4f, 3) })
        {
            Draw(stamped, stamp, Matrix3x2.CreateScale(15) * Matrix3x2.CreateTranslation(x, y), 1);
            Draw(direct, null, Matrix3x2.CreateScale(15) * Matrix3x2.CreateTranslation(MathF.Round(x * 4) / 4, MathF.Round(y * 4) / 4), 1);
            Assert.True(MostApart() <= Rounding, $"At ({x}, {y}) the kept art differs from the direct by {MostApart()}.");
            Assert.Equal(images, stamp.Kept);
        }

        // The same scale, reached through a turn there and back.
        var roundabout = Matrix3x2.CreateRotation(0.3f) * Matrix3x2.CreateScale(15) * Matrix3x2.CreateRotation(-0.3f);
        // The turns cancel, but float rounding can leave the matrix a few bits from a plain scale
        // of 15. Matching the scale bit by bit could make a fourth image here.
        Draw(stamped, stamp, roundabout * Matrix3x2.CreateTranslation(48, 48), 1);
        Assert.Equal(3, stamp.Kept);
    }

    [Fact]
    public void Art_as_large_as_a_table_keeps_only_a_few_sizes_and_small_art_keeps_eight()
    {
        var (large, small) = (new KeptArt(new(2.2f), Paint), new KeptArt(new(2.2f), Paint));
        for (var i = 0; i < 10; i++)
        {
            // At scale 400 the declared 2.2 units span 880 pixels, at scale 10 only 22. Ten scales
            // go through each, so both must let old images go, the large one much sooner.
            Draw(stamped, large, Matrix3x2.CreateScale(400 + i) * Matrix3x2.CreateTranslation(48, 48), 1);
            Draw(stamped, small, Matrix3x2.CreateScale(10 + i) * Matrix3x2.CreateTranslation(48, 48), 1);
        }

        Assert.InRange(large.Kept, 1, 3);
        Assert.Equal(8, small.Kept);
    }

    public void Dispose()
    {
        brush.Dispose();
        stamped.Dispose();
        direct.Dispose();
    }

    // A glow under a ring that is not round: a shift, a wrong scale or a mirror all show.
    private static void Paint(Brush brush)
    {
        brush.Circle(Vector2.Zero, 1, Glow);
        brush.Ring(new(0.2f, 0.1f), 0.5f, 0.12f, Color.Hex(0x2A6F97));
        brush.Box(new Rect(-0.7f, 0.3f, 0.5f, 0.2f), 0.05f, Color.White);
    }

    private void Draw(SKBitmap bitmap, KeptArt? stamp, Matrix3x2 placing, float alpha)
    {
        using var canvas = new SKCanvas(bitmap);
        // The clear removes the drawing before it, and the opaque ground gives faded art something
        // to blend with.
        canvas.Clear(new SKColor(0x40, 0x10, 0x20));
        brush.Canvas = canvas;
        brush.Tint = Color.White.WithAlpha(alpha);
        using (brush.Transformed(placing))
        {
            if (stamp is not null)
            {
                brush.Draw(stamp);
                return;
            }

            // Kept art fades as one picture, its parts over one another as they are at full strength.
            using var faded = new SKPaint { Color = Color.White.WithAlpha(alpha) };
            canvas.SaveLayer(faded);
            // The layer already carries the alpha. Leaving it in the tint as well would fade the
            // parts twice, 0.5 coming out as 0.25.
            brush.Tint = Color.White;
            Paint(brush);
        }
    }

    /// <summary>
    /// Gives the largest difference in any single byte, so one wrong colour channel in one pixel is
    /// enough to fail. Both bitmaps are 96 by 96, so one length serves for both.
    /// </summary>
    private int MostApart()
    {
        var a = MemoryMarshal.AsBytes(stamped.GetPixelSpan());
        var b = MemoryMarshal.AsBytes(direct.GetPixelSpan());
        var most = 0;
        for (var i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Abs(a[i] - b[i]));
        return most;
    }
}
