/*
 * Slides the banner along z, in from an offset off screenLeft to local z 0, and out to an offset
 * off screenRight, where it is deactivated. The visible flag turns false as the slide out begins,
 * so new text can be presented before it ends.
 */
namespace Tessivane.Game;

/// <summary>The two-line strip that slides in over the top of the table, and out again when it is tapped.</summary>
public sealed class InfoBanner : Component
{
    private const float OffScreen = 15;
    private const float SlideOutTime = 1;

    public required Label line1 { get; init; }
    public required Label line2 { get; init; }
    public required SceneObject screenLeft { get; init; }
    public required SceneObject screenRight { get; init; }

    public bool visible { get; private set; }
    public double timeDismissed { get; private set; }

    public void presentBanner(string l1, string l2, bool animated)
    {
        if (visible)
            return;

        visible = true;
        line1.Text = l1;
        line2.Text = l2;
        Owner.Get<HitArea>().Enabled = true;
        Owner.Active = true;
        // Stops a slide out that is still under way, which would otherwise go on pulling the
        // banner away and then deactivate it.
        Owner.CancelTweens();
        Owner.Position = Owner.Position with { Z = screenLeft.Position.Z + OffScreen };
        Owner.MoveLocalTo(Owner.LocalPosition with { Z = 0 }, animated ? 0.8f : 0.01f).Eased(Ease.OutCubic);
    }

    public void hideBanner()
    {
        if (visible)
        {
            visible = false;
            timeDismissed = App.Time.Now;
            Owner.CancelTweens();
            Owner.MoveZ(screenRight.Position.Z - OffScreen, SlideOutTime).Eased(Ease.OutCubic).Then(deactivateMe);
        }
        else if (App.Time.Now - timeDismissed > SlideOutTime)
        {
            // Reached only when more than SlideOutTime has passed since the last dismissal, so a
            // repeated call cannot cut the slide short.
            deactivateMe();
        }
    }

    public void deactivateMe() => Owner.Active = visible = false;

    protected override void OnWake() => Owner.Get<HitArea>().Pressed.Listen(this, Dismiss);

    private void Dismiss()
    {
        hideBanner();
        AudioManager.PlayClick();
    }
}
