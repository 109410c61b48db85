using Quon;

namespace Tessivane.Game;

/// <summary>The main menu. It leaves the back key's stack empty, so that the key sends the game to the background.</summary>
public sealed class MenuPanel : Panel
{
    private const float OverlayDelay = 1;

    private static readonly Pref<bool> FirstTimeSeeingMenu = Pref.Bool("FirstTimeSeeingMenu", true, notify: true);

    private Routine? setVisibleCoroutine;
    private bool allowFirstTimeSeeingMenuCheck;
    private bool isFadingOut;

    public required GameMenuItem visibleFirstTimeSeeingMenu { get; init; }

    private static MusicManager musicManager => MusicManager.Instance;

    // A player who is still learning the gestures goes straight to the table.
    protected override void OnWake() => m_visible = instantAwakeTransition = TutorialManager.IsAt(TutorialManager.Notices);

    protected override void OnStart()
    {
        base.OnStart();
        if (instantAwakeTransition)
            BlockerVisible.Instance.SkipFade();
        if (FirstTimeSeeingMenu.Value)
            visibleFirstTimeSeeingMenu.visible = true;
        allowFirstTimeSeeingMenuCheck = true;
        NoteFirstSight();
    }

    protected override void OnFrame()
    {
        if (visible)
            musicManager.filter();
    }

    protected override void VisibilityUpdated()
    {
        if (!visible)
            instantAwakeTransition = false;
        base.VisibilityUpdated();
        if (!Owner.IsActiveInScene)
            isFadingOut = false;
    }

    protected override void VisibilityChanged()
    {
        setVisibleCoroutine?.Stop();
        if (visible)
            Opened();
        else
            Closed();
    }

    private void Opened()
    {
        musicManager.filter();
        VorrelBackHandler.backHandlerInstance?.ClearStack();
        VorrelBackHandler.SwitchKeyOn();
        NoteFirstSight();
        setVisibleCoroutine = After(OverlayDelay, UpdateGamesOverlay);
        if (!isFadingOut)
            return;

        // The tiles read the store as they become active, and after so short an absence they still are.
        isFadingOut = false;
        foreach (var content in Owner.Children)
        {
            content.Active = false;
            content.Active = true;
        }
    }

    private void Closed()
    {
        isFadingOut = Owner.IsActiveInScene;
        UpdateGamesOverlay();
        musicManager.unfilter();
    }

    private void NoteFirstSight()
    {
        if (visible && allowFirstTimeSeeingMenuCheck)
            FirstTimeSeeingMenu.Value = false;
    }

    private void UpdateGamesOverlay() => GamesOverlayManager.SetVisible(visible, Color.Black, Color.White.WithAlpha(0.6f));
}
