namespace Tessivane.Game;

/// <summary>A screen. Its object is active only while it shows, and the table is dimmed and blocked behind it.</summary>
public class Panel : AnimatedDisplayableItem
{
    // Long enough for any hide animation to play out.
    private const float SecondsUntilInactive = 1;

    private Routine? waitAndSetActiveCoroutine;
    private Routine? transitionChoice;

    public bool useBlocker { get; init; } = true;
    public bool adjustObjectActive { get; init; } = true;

    /// <summary>While set, showing and hiding jump to their end.</summary>
    public bool instantAwakeTransition
    {
        get => animator[FlagAnimator.Instant];
        protected set => animator[FlagAnimator.Instant] = value;
    }

    public void showMenu(bool animate) => Change(true, animate);

    public void hideMenu(bool animate) => Change(false, animate);

    protected override void OnStart()
    {
        if (useBlocker)
            BlockerVisible.Instance.AddItem(this);
    }

    protected override void OnDestroy() => BlockerVisible.Current?.RemoveItem(this);

    protected override void VisibilityUpdated()
    {
        base.VisibilityUpdated();
        waitAndSetActiveCoroutine?.Stop();
        if (!adjustObjectActive)
            return;

        if (m_visible || !Owner.IsActiveInScene)
            Owner.Active = m_visible;
        else
            waitAndSetActiveCoroutine = After(SecondsUntilInactive, () => Owner.Active = false);
    }

    private void Change(bool show, bool animate)
    {
        if (visible == show)
            return;

        transitionChoice?.Stop();
        visible = show;
        transitionChoice = Run(ChooseTransitionForOneFrame(instant: !animate));
    }

    private IEnumerable<Wait> ChooseTransitionForOneFrame(bool instant)
    {
        var before = instantAwakeTransition;
        instantAwakeTransition = instant;
        try
        {
            yield return Wait.Frame;
        }
        finally
        {
            instantAwakeTransition = before;
        }
    }
}
