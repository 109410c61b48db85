namespace Tessivane.Game;

/// <summary>Frames the table while the player picks cosmetics: undimmed, out of reach, and with a cue in the power bar.</summary>
public sealed class CustomizePanel : Panel
{
    public required IReadOnlyList<SceneObject> availableOnlyInGamble { get; init; }

    /// <summary>Raised when the player leaves the panel, by its button or by the back key.</summary>
    public Signal Closed { get; } = new();

    public void Close()
    {
        visible = false;
        Closed.Raise();
    }

    // A clock may run out behind the panel.
    protected override void OnWake() => GameManager.Instance.RunDecided.Listen(this, () => visible = false);

    protected override void VisibilityChanged()
    {
        VorrelBackHandler.Keep(Close, visible);
        if (visible)
        {
            FrameTable(GameManager.Instance);
        }
        else
        {
            BlockerVisible.Current?.RemoveBlocker(this);
            GameManager.Current?.exitShootMode();
        }
    }

    private void FrameTable(GameManager manager)
    {
        BlockerVisible.Instance.AddBlocker(this);
        if (manager.ShootMode == 0)
            manager.goToShootModeRight();
        manager.exitShootModeBtn.Active = false;

        foreach (var choice in availableOnlyInGamble)
            choice.Active = manager.IsHighStakes;
    }
}
