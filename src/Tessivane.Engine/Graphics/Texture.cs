namespace Tessivane.Engine;

/// <summary>A grid of colours that can be read back. It is given top row first, and y counts from the bottom.</summary>
public sealed class Texture(params Color[][] rows)
{
    public int Height => rows.Length;

    public Color GetPixel(int x, int y) => rows[Height - 1 - y][x];
}
