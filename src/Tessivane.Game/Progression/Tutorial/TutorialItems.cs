namespace Tessivane.Game;

/// <summary>Something that is there during some steps of the tutorial, or during all the others.</summary>
public abstract class BaseTutorialItem : Component
{
    public required IReadOnlyList<string> steps { get; init; }
    public bool visibleDuringSteps { get; init; } = true;

    public void TutorialModeChanged(string step) => SetVisible(steps.Contains(step) == visibleDuringSteps);

    protected abstract void SetVisible(bool visible);

    protected override void OnWake() => TutorialManager.Instance.Follow(this, TutorialModeChanged);
}

/// <summary>Switches its object on and off with the steps.</summary>
public class TutorialItem : BaseTutorialItem
{
    protected override void SetVisible(bool visible) => Owner.Active = visible;
}

/// <summary>Shows and hides the displayable item on its object with the steps.</summary>
public sealed class DisplayableTutorialItem : BaseTutorialItem
{
    public DisplayableItem displayableItem => field ??= Owner.Get<DisplayableItem>();

    protected override void SetVisible(bool visible) => displayableItem.visible = visible;
}

/// <summary>An unseen cover that keeps the pointer from whatever lies under it during its steps.</summary>
public sealed class TutorialBlockerVisible : TutorialItem
{
    public HitArea collider => field ??= Owner.Get<HitArea>();
    public SpriteRenderer spriteRenderer => field ??= Owner.Get<SpriteRenderer>();
    public Color blockerColor { get; private set; }
    public bool isVisible => collider.Enabled;

    protected override void OnWake()
    {
        base.OnWake();
        blockerColor = spriteRenderer.Color;
        spriteRenderer.Alpha = 0;
        spriteRenderer.Enabled = blockerColor.A >= HandleImageAlphaDisabled.FaintestAlpha;
    }
}

/// <summary>Switches its object off for good, a moment after the tutorial has run past its last step.</summary>
public class DisableIfTutorialComplete : Component
{
    private const float PollSeconds = 0.5f;

    protected virtual bool IsDue => TutorialManager.IsAt(TutorialManager.Complete);

    protected override void OnStart() => Run(Poll());

    private IEnumerable<Wait> Poll()
    {
        while (Owner.Active)
        {
            yield return Wait.Seconds(PollSeconds);
            Owner.Active = !IsDue;
        }
    }
}

/// <summary>Switches its object off for good, a moment after the last gesture was learnt.</summary>
public sealed class DisableIfTutorialCompleteOrNotifications : DisableIfTutorialComplete
{
    protected override bool IsDue => TutorialManager.Instance.IsFinished;
}
