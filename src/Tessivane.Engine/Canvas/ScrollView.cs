namespace Tessivane.Engine;

/// <summary>Shows a part of a taller widget, moved by the wheel or by dragging.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 160;
    private const float GlideSeconds = 0.2f;
    private const float Stiffness = 18;

    private float target;
    private float lastPointerY;
    private float dragSpeed;

    public ScrollView() => InvitesClick = false;

    /// <summary>Hangs from the top of its parent, which clips it: this widget, or one that fills it.</summary>
    public required Widget Content { get; init; }

    /// <summary>How far the content has been moved up.</summary>
    public float Scrolled => -Content.Offset.Y;

    public float Range => Math.Max(Content.Size.Y + Content.Margin.Vertical - this.Widget.Size.Y, 0);
    internal bool CanScroll => CanInteract && Range > 1;

    internal void Turn(float notches) => target = Math.Clamp(target - notches * UnitsPerNotch, 0, Range);

    protected override void OnWake()
    {
        ((Widget)Content.Parent!).Clips = true;
        Pressed.Add(() => (lastPointerY, target, dragSpeed) = (App.Input.Pointer.Y, Scrolled, 0));
        Dragged.Add(FollowPointer);
        Released.Add(() => target += dragSpeed * GlideSeconds);
    }

    protected override void OnEnable() => (target, Content.Offset) = (0, Vector2.Zero);

    protected override void OnLateFrame()
    {
        target = Math.Clamp(target, 0, Range);
        var arrived = IsHeld || Math.Abs(target - Scrolled) < 0.5f;
        Content.Offset = new Vector2(0, -Maths.Lerp(Scrolled, target, arrived ? 1 : Stiffness * App.Time.RealDelta));
    }

    private void FollowPointer()
    {
        var moved = (lastPointerY - App.Input.Pointer.Y) / (this.Widget.Canvas?.PixelsPerUnit ?? 1);
        lastPointerY = App.Input.Pointer.Y;
        target += moved;
        dragSpeed = float.Lerp(dragSpeed, moved / Math.Max(App.Time.RealDelta, 0.001f), 0.5f);
    }
}
