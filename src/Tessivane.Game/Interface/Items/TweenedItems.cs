namespace Tessivane.Game;

/// <summary>
/// Fades its widget. Nothing in the game carries one: its screens show and hide through AnimatedDisplayableItem. It is
/// kept for an item that wants this simpler change.
/// </summary>
public sealed class CanvasGroupDisplayableItem : TweenDisplayableItem
{
    /// <summary>The widget's controls work only while it is fully shown.</summary>
    public bool affectInteraction { get; init; }

    protected override void SetDisplay(float percent)
    {
        this.Widget.Alpha = percent;
        if (affectInteraction)
            this.Widget.Interactable = Maths.Approximately(percent, 1);
    }
}

/// <summary>
/// Fades its widget, whose controls work only if it says so and it is fully shown. Nothing in the game carries one: its
/// screens show and hide through AnimatedDisplayableItem. It is kept for an item that wants this simpler change.
/// </summary>
public sealed class TweenAlphaDisplayableItem : TweenDisplayableItem
{
    public bool isInteractable { get; init; }

    protected override void SetDisplay(float percent)
    {
        this.Widget.Alpha = percent;
        this.Widget.Interactable = isInteractable && Maths.Approximately(percent, 1);
    }
}

/// <summary>
/// Fades a sprite of the world, which takes presses for as long as any of it shows. Nothing in the game carries one:
/// its screens show and hide through AnimatedDisplayableItem. It is kept for an item that wants this simpler change.
/// </summary>
public sealed class TweenSpriteColliderDisplayableItem : TweenDisplayableItem
{
    public float maxAlpha { get; init; } = 0.5f;

    protected override void SetDisplay(float percent)
    {
        var sprite = Owner.Get<SpriteRenderer>();
        sprite.Alpha = maxAlpha * percent;
        sprite.Enabled = Owner.Get<HitArea>().Enabled = percent > 0;
    }
}

/// <summary>A place for a widget: a shift from its anchors, and a position that is applied after it.</summary>
public sealed record RectTransformInfo(Vector3 position, Vector2 anchor);

/// <summary>
/// Moves its widget between two places while it fades. Nothing in the game carries one: its screens show and hide
/// through AnimatedDisplayableItem. It is kept for an item that wants this simpler change.
/// </summary>
public sealed class MoveTransformDisplayableItem : TweenDisplayableItem
{
    public required RectTransformInfo visibleInfo { get; init; }
    public required RectTransformInfo hiddenInfo { get; init; }

    protected override void SetDisplay(float percent)
    {
        var widget = this.Widget;
        widget.Offset = Vector2.Lerp(hiddenInfo.anchor, visibleInfo.anchor, percent);
        widget.Position = Vector3.Lerp(hiddenInfo.position, visibleInfo.position, percent);
        widget.Alpha = percent;
        widget.Interactable = Maths.Approximately(percent, 1);
    }
}
