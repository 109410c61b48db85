namespace Tessivane.Game;

/// <summary>The accepted side bets in one line, each in the format of its state.</summary>
public sealed class SideBetGameText : FormatText
{
    public string successFormat { get; init; } = Wager.SuccessFormat;
    public string failedFormat { get; init; } = Wager.FailureFormat;

    protected override string[] parameters => [currentSideBets.DisplaySideBets(successFormat, failedFormat)];

    private static SideBetCollection currentSideBets => GambleManager.Instance.currentSideBets;

    public override void UpdateText()
    {
        if (currentSideBets.Count > 0)
            base.UpdateText();
        else
            text = "";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GambleManager.Instance.sideBetChanged.ListenWhileEnabled(this, SideBetChanged);
        currentSideBets.sideBetStateChanged.ListenWhileEnabled(this, _ => SideBetChanged());
    }

    private void SideBetChanged() => UpdateText();
}

/// <summary>A text that is struck through in a game without side bets.</summary>
public sealed class SideBetDeclinedFormatText : FormatText
{
    public required string toDisplay { get; init; }

    protected override string[] parameters =>
        [GambleManager.Instance.currentSideBets.Count == 0 ? $"<s>{toDisplay.Localize()}</s>" : toDisplay.Localize()];
}
