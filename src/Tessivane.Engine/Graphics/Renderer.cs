namespace Tessivane.Engine;

/// <summary>
/// Draws its object. On a <see cref="Widget"/> it fills the widget's rectangle. In the world it lies in its object's
/// x-y plane, y up: see <see cref="Camera.Upright"/>.
/// </summary>
public abstract class Renderer : Component
{
    internal Smoothed Pose;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>
    /// In the world, higher is drawn later. Everything below 0 is the backdrop, which is kept as one picture for as long
    /// as nothing in it changes.
    /// </summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            SceneObject.Rearranged();
        }
    }

    /// <summary>
    /// Costly art in the backdrop, which then keeps a picture of its own: a change elsewhere in the backdrop does not draw
    /// it again. The picture covers the screen, so this is for a few renderers only.
    /// </summary>
    public bool KeptAsPicture { get; init; }

    /// <summary>In the world, the part of the ground, as x and z, outside which the renderer is not seen.</summary>
    public Rect? Clip { get; init; }

    /// <summary>The radius of the corners of <see cref="Clip"/>, in the world's units.</summary>
    public float ClipCorner { get; init; }

    /// <summary>The room that the renderer asks of a widget with no size of its own.</summary>
    internal virtual float MeasureWidth() => 0;

    /// <inheritdoc cref="MeasureWidth"/>
    internal virtual float MeasureHeight(float width) => 0;

    /// <param name="area">The widget's rectangle about the origin, or null in the world.</param>
    protected internal abstract void Draw(Brush brush, Rect? area);

    /// <summary>A hash of all that decides the picture, besides pose and colour. By default it changes every frame.</summary>
    protected internal virtual int Look() => App.Time.Frame.GetHashCode();

    /// <summary>From the renderer's drawing space to the screen.</summary>
    internal virtual Matrix3x2 Place(Camera camera) => camera.ToScreen(Owner);

    internal void Paint(Brush brush, Rect? area)
    {
        var tint = brush.Tint;
        brush.Tint = tint * Color;
        if (brush.Tint.A > 0.002f && brush.Marks?.Takes(this, brush, area) != false)
            Log.Guard((renderer: this, brush, area), static call => call.renderer.Draw(call.brush, call.area));
        brush.Tint = tint;
    }
}
