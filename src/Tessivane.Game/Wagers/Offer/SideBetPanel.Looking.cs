namespace Tessivane.Game;

public sealed partial class SideBetPanel
{
    private const float FadeRate = 10;

    /// <summary>All that fades away while the player looks at the table.</summary>
    public required Widget canvasGroup { get; init; }

    public bool temporaryVisible { get; set; } = true;

    /// <summary>Clears the view of the table, which stays out of reach, or brings the screen back.</summary>
    public void SetTemporaryVisible(bool show)
    {
        if (!visible || show == temporaryVisible)
            return;

        conditionsPanel.visible = temporaryVisible = show;
        var blocker = BlockerVisible.Instance;
        if (show)
        {
            blocker.AddItem(this);
            blocker.RemoveBlocker(this);
            ClaimBackKey();
        }
        else
        {
            blocker.AddBlocker(this);
            blocker.RemoveItem(this);
        }
    }

    protected override void OnFrame()
    {
        // The dimming lifts while a new side bet changes the table, and the screen makes way with it.
        var target = temporaryVisible && BlockerVisible.Instance.additionalBlockers.Count == 0 ? 1 : 0;
        var alpha = canvasGroup.Alpha;
        canvasGroup.Alpha = Math.Abs(alpha - target) < 0.01f ? target : Maths.Lerp(alpha, target, App.Time.Delta * FadeRate);
    }
}
