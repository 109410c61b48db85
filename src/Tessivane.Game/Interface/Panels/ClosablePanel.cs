namespace Tessivane.Game;

/// <summary>A panel that lies over other screens, and that the back key closes.</summary>
public class ClosablePanel : Panel
{
    private VorrelBackHandler.BackDelegate BackAction => field ??= setInvisible;

    public virtual void setInvisible()
    {
        visible = false;
        VorrelBackHandler.Keep(BackAction, wanted: false);
    }

    // In every frame, since the main menu clears the stack when it opens underneath.
    protected override void OnLateFrame() => VorrelBackHandler.Keep(BackAction, visible);
}
