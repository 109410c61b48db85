namespace Tessivane.Engine;

/// <summary>The root of an interface: it covers the screen, above the world. Later widgets lie on earlier ones.</summary>
public sealed class Canvas(Vector2 referenceSize) : Widget("Canvas")
{
    /// <summary>At 0 the canvas is as wide as its reference size, at 1 as high; the screen's shape gives the rest.</summary>
    public float Match { get; set; }

    /// <summary>The size of the screen in canvas units.</summary>
    public Vector2 Extent => App.Screen / PixelsPerUnit;

    public float PixelsPerUnit => float.Lerp(App.Screen.X / referenceSize.X, App.Screen.Y / referenceSize.Y, Match);

    public void Layout()
    {
        LocalScale = new Vector3(PixelsPerUnit);
        Arrange(Rect.Around(App.Screen / 2, Extent));
    }

    internal Widget? WidgetAt(Vector2 screenPoint)
    {
        Layout();
        return Hit(screenPoint);
    }

    internal void Capture(long frame)
    {
        Layout();
        CapturePoses(frame);
    }
}
