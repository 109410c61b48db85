using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>Pixels of the size of the picture to draw parts of it on, with an image that shows them as they are drawn.</summary>
internal sealed class Scratch : IDisposable
{
    private SKSurface? surface;
    private SKImage? image;

    public (SKCanvas Canvas, SKImage Image) Ready(SKSizeI pixels)
    {
        if (surface is null || image is null || image.Width != pixels.Width || image.Height != pixels.Height)
        {
            Dispose();
            var format = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            surface = SKSurface.Create(format);
            image = SKImage.FromPixels(surface.PeekPixels());

            // Fresh memory costs the system a fault for each page at its first touch, which at a full screen takes longer
            // than drawing on it: the pixels are touched here, where the scratch is made, rather than by the first part.
            surface.Canvas.Clear();
        }

        return (surface.Canvas, image);
    }

    public void Dispose()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface) = (null, null);
    }
}
