/*
 * Paints a ground and a lime square into a layer that is not opaque, and copies it over navy for
 * three frames. The ground runs from fully clear to fully opaque, and the result must be the same
 * from the first copy to the last.
 */
using SkiaSharp;

namespace Tessivane.Tests;

/// <summary>A layer's picture is copied over what lies under it, whether or not it lets any of it through.</summary>
public sealed class StillLayerTests
{
    private static readonly SKSizeI Pixels = new(64, 48);

    [Theory]
    [InlineData(0x00000000u)]
    [InlineData(0x80FF0000u)]
    [InlineData(0xFEFFFFFFu)]
    [InlineData(0xFF2A6F97u)]
    public void What_the_picture_leaves_uncovered_shows_through_it_from_the_first_copy_to_the_last(uint ground)
    {
        using var layer = new StillLayer(opaque: false);
        using var bitmap = new SKBitmap(Pixels.Width, Pixels.Height);
        using var target = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = new SKColor(ground) };
        using var square = new SKPaint { Color = SKColors.Lime };

        for (var frame = 0; frame < 3; frame++)
        {
            // Clearing each time means that the pixels read below come from this frame's copy
            // alone.
            target.Clear(SKColors.Navy);
            // Begin gives a canvas only when the layer wants painting. The look stays 1, so a
            // later frame may get null and go straight to End, which copies what is held.
            if (layer.Begin(target, Pixels, look: 1, again: false) is { } canvas)
            {
                canvas.DrawRect(0, 0, Pixels.Width, Pixels.Height, ink);
                canvas.DrawRect(8, 8, 16, 16, square);
            }

            layer.End(target);
            var under = new SKColor(ground).Alpha == 255 ? new SKColor(ground) : Blend(new SKColor(ground), SKColors.Navy);
            Assert.Equal(SKColors.Lime, bitmap.GetPixel(12, 12));
            Assert.Equal(under, bitmap.GetPixel(40, 30));
        }
    }

    /// <summary>
    /// Lets Skia blend a single pixel, so the expected colour has Skia's own rounding and can be
    /// compared exactly.
    /// </summary>
    private static SKColor Blend(SKColor over, SKColor under)
    {
        using var bitmap = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = over };
        canvas.Clear(under);
        canvas.DrawRect(0, 0, 1, 1, paint);
        return bitmap.GetPixel(0, 0);
    }
}
