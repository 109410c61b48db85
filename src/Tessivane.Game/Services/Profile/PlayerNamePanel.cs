using System.Text;

namespace Tessivane.Game;

/// <summary>Asks for the name under which the player appears on the leaderboards.</summary>
public sealed class PlayerNamePanel : ClosablePanel
{
    public const int LongestName = 15;

    private Action<string?>? waiting;
    private string? judged;

    public required TextField Field { get; init; }
    public required Button Confirm { get; init; }

    /// <summary>The boards drop icons and brackets, so a name needs something else to show.</summary>
    private bool HasName => Field.Text.EnumerateRunes().Any(Rune.IsLetterOrDigit);

    /// <summary>Everyone who asks while the question is up gets the same answer.</summary>
    public void Ask(Action<string?> answer)
    {
        waiting += answer;
        visible = true;
    }

    public override void setInvisible() => Answer(null);

    protected override void OnWake()
    {
        Confirm.Clicked.Listen(this, Submit);
        Field.Submitted.Listen(this, Submit);
    }

    protected override void OnFrame()
    {
        if (judged != Field.Text)
        {
            judged = Field.Text;
            Confirm.Interactable = HasName;
        }
    }

    private void Submit()
    {
        if (HasName)
            Answer(Field.Text.Trim());
    }

    private void Answer(string? name)
    {
        base.setInvisible();
        var askers = waiting;
        waiting = null;
        askers?.Invoke(name);
    }
}
