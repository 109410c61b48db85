namespace Tessivane.Game;

/// <summary>Leaves the look of the change to the <see cref="FlagAnimator"/> on its object.</summary>
public class AnimatedDisplayableItem : DisplayableItem
{
    public const string VisibleFlag = "visible";

    protected FlagAnimator animator => Owner.Get<FlagAnimator>();

    protected override void VisibilityUpdated() => animator[VisibleFlag] = visible;
}
