namespace Tessivane.Game;

/// <summary>A strip two screens wide, with the main menu on its left half. Being visible is showing the options on its right.</summary>
public sealed class MoveForOptionsVisible : TweenDisplayableItem
{
    public required Widget mainMenuCanvasGroup { get; init; }
    public required Widget optionsCanvasGroup { get; init; }

    public void hideMenu() => visible = false;

    protected override void OnWake() => SetDisplay(0);

    protected override void VisibilityUpdated()
    {
        mainMenuCanvasGroup.TakesPointer = !visible;
        optionsCanvasGroup.TakesPointer = visible;
        VorrelBackHandler.Keep(hideMenu, visible);
    }

    // Coming back with the main menu is no reason to slide.
    protected override void VisibilityChanged()
    {
        BeginTransition();
        foreach (var confirmation in optionsCanvasGroup.AllInChildren<TwoTapConfirmation>())
            confirmation.clickCount = 0;
    }

    protected override void SetDisplay(float percent)
    {
        this.Widget.AnchorMin = new Vector2(-percent, 0);
        this.Widget.AnchorMax = new Vector2(2 - percent, 1);
        mainMenuCanvasGroup.Alpha = 1 - percent;
        optionsCanvasGroup.Alpha = percent;
    }
}
