namespace Tessivane.Game;

/// <summary>Shows the game's name, which is its object's children, once the tutorial is over and while no hint needs the room.</summary>
public sealed class LogoVisibility : Component
{
    public void TutorialStepChanged(string current) => Show(current == TutorialManager.Notices);

    // Every release of a power bar reports that the hints are hidden, in the tutorial too.
    public void ContextualNotice_AnyNoticeVisible(bool visible) =>
        Show(!visible && TutorialManager.IsAt(TutorialManager.Notices));

    protected override void OnWake()
    {
        TutorialManager.Instance.Follow(this, TutorialStepChanged);
        ContextualNotice.anyNoticeVisible.Listen(this, ContextualNotice_AnyNoticeVisible);
    }

    private void Show(bool shown)
    {
        foreach (var child in Owner.Children)
            child.Active = shown;
    }
}
