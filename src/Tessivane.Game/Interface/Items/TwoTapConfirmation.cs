namespace Tessivane.Game;

/// <summary>A button that asks for a second tap before it acts.</summary>
public class TwoTapConfirmation : GameMenuItem
{
    /// <summary>A second tap as soon as this after the first belongs to the same double click, and confirms nothing.</summary>
    public const double DoubleClickSeconds = 0.5;

    private double askedAt;

    public string defaultText { get; set; } = "New Game";
    public string firstClickText { get; init; } = "Tap again to confirm";
    public Signal actionConfirmed { get; } = new();

    public Button button => Owner.Get<Button>();
    public Label textMesh => field ??= Owner.FindInChildren<Label>()!;

    public string text
    {
        get => textMesh.Text;
        set => textMesh.Text = value;
    }

    public int clickCount
    {
        get;
        set
        {
            field = value;
            if (value is 0 or 1)
                text = value == 0 ? RestingText : firstClickText.Localize();
            else
                actionConfirmed.Raise();
        }
    }

    /// <summary>The label before the first tap.</summary>
    protected virtual string RestingText => defaultText.Localize();

    public void Clicked()
    {
        if (clickCount == 0)
            askedAt = App.Time.RealNow;
        else if (App.Time.RealNow - askedAt < DoubleClickSeconds)
            return;

        clickCount++;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        clickCount = 0;
    }
}
