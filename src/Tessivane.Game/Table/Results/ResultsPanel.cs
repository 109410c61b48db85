namespace Tessivane.Game;

/// <summary>The screen that shows how a run went.</summary>
public sealed class ResultsPanel : Panel
{
    /// <summary>Seconds from opening until the run earns its stamp.</summary>
    public float timeToWaitShowingNotifications { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        var modeName = GameManager.Instance.modeName;
        After(timeToWaitShowingNotifications, () => CountStamp(modeName));
        VorrelBackHandler.backHandlerInstance?.ClearStack();
    }

    private static void CountStamp(string modeName)
    {
        Log.Info(modeName);
        StampsManager.Instance.IncrementAndShowStamps(modeName, 1);
    }
}
