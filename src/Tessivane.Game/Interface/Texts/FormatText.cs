namespace Tessivane.Game;

/// <summary>Fills the label on its object from a localised format and the parameters of a subclass.</summary>
public abstract class FormatText : Component
{
    public string format { get; init; } = "{0}";
    public bool localize { get; init; } = true;

    /// <summary>An outer format for tags and symbols, which is not translated.</summary>
    public string unlocalizedFormat { get; init; } = "";

    /// <summary>Also refreshes when a run starts, a ball drops and a turn ends.</summary>
    public bool updateBetweenTurns { get; init; }

    public Label tmpText => Owner.Get<Label>();

    public string text
    {
        get => tmpText.Text;
        protected set => tmpText.Text = value;
    }

    protected abstract string[] parameters { get; }

    public virtual void UpdateText()
    {
        var composed = (localize ? format.Localize() : format).Format(parameters);
        text = unlocalizedFormat.Length > 0 ? unlocalizedFormat.Format(composed) : composed;
    }

    protected override void OnEnable()
    {
        UpdateText();
        if (!updateBetweenTurns)
            return;

        var manager = GameManager.Instance;
        manager.gameStartedOrResumed.ListenWhileEnabled(this, TurnOver);
        manager.turnOver.ListenWhileEnabled(this, TurnOver);
        manager.ballSunk.ListenWhileEnabled(this, BallSunk);
    }

    protected virtual void TurnOver() => UpdateText();

    private void BallSunk(int ball, int points, int multiplier, PocketHandler? pocket) => UpdateText();
}
