namespace Tessivane.Game;

/// <summary>A hint that is shown once in the life of an install, when play calls for it, and goes with the next flick.</summary>
public abstract class ContextualNotice : Component
{
    private long? shownInFrame;

    public static List<ContextualNotice> notices { get; } = [];
    public static NoticeVisible anyNoticeVisible { get; } = new();

    /// <summary>Also the key under which the hint is stored as seen: never change it.</summary>
    public virtual string contextualId { get; init; } = "";

    public required IReadOnlyList<string> showInGameModes { get; init; }

    /// <summary>The hints that must have been shown before this one.</summary>
    public IReadOnlyList<ContextualNotice> dependentOn { get; init; } = [];

    public DisplayableItem displayableItem => field ??= Owner.Get<DisplayableItem>();
    public bool visible => displayableItem.visible;
    public bool displayedPreviously => Shown.Value;

    protected static GameManager manager => GameManager.Instance;

    private Pref<bool> Shown => Pref.Bool(contextualId);

    // A hint would be used up unread behind the results.
    private bool IsAllowed =>
        !displayedPreviously && TutorialManager.IsAt(TutorialManager.Notices)
        && showInGameModes.Contains(manager.modeName) && !manager.gameOver
        && dependentOn.All(static earlier => earlier.displayedPreviously);

    /// <summary>The hint's own condition is tested at the end of the frame, when a turn has its final state.</summary>
    public void TryShowingNotice()
    {
        if (IsAllowed)
            After(Wait.EndOfFrame, ShowIfDue);
    }

    public void ShowNotice()
    {
        Shown.Write(true);
        shownInFrame = App.Time.Frame;
        displayableItem.visible = true;
        anyNoticeVisible.Raise(true);
        foreach (var other in notices.Where(notice => notice != this))
            other.displayableItem.visible = false;
    }

    public void HideNotice()
    {
        displayableItem.visible = false;
        anyNoticeVisible.Raise(false);
    }

    protected virtual bool ShouldShowNotice() => true;

    protected virtual void AddListeners() => FlickSlider2.shot.Listen(this, (_, _) => HideNotice());

    protected override void OnWake()
    {
        notices.Add(this);
        displayableItem.visible = false;
        if (displayedPreviously)
            return;

        AddListeners();

        // The next run may be of a mode in which the hint is not true.
        manager.gameStartedOrResumed.Listen(this, () =>
        {
            if (visible)
                HideNotice();
        });
    }

    protected override void OnDestroy() => notices.Remove(this);

    // Of two hints that fall due together the second waits for another time, or the first would never be seen.
    private void ShowIfDue()
    {
        if (ShouldShowNotice() && !notices.Exists(static notice => notice.shownInFrame == App.Time.Frame))
            ShowNotice();
    }

    public sealed class NoticeVisible : Signal<bool>;
}
