namespace Tessivane.Engine;

/// <summary>Fills its widget with a rounded rectangle.</summary>
public sealed class Box : Renderer
{
    /// <summary>Anything beyond half the shorter side gives a pill.</summary>
    public float Radius { get; set; }

    /// <summary>Above 0, only a line this wide is drawn, inside the edge.</summary>
    public float Stroke { get; set; }

    protected internal override int Look() => HashCode.Combine(Radius, Stroke);

    protected internal override void Draw(Brush brush, Rect? area)
    {
        if (area is not { } rect)
            return;

        if (Stroke > 0)
            brush.Outline(rect.Inset(Stroke / 2), Radius - Stroke / 2, Stroke, Color.White);
        else
            brush.Box(rect, Radius, Color.White);
    }
}
