namespace Tessivane.Game;

/// <summary>The player's value on each of the game service's boards.</summary>
public sealed class ProfileBoardsPanel : ClosablePanel
{
    private const string NoValue = "–";

    public required Label PlayerName { get; init; }

    /// <summary>By board id. In a format {0} is the value.</summary>
    public required IReadOnlyDictionary<string, (Label Label, string Format)> Values { get; init; }

    public void Display(string playerName, Func<string, long> valueOn)
    {
        PlayerName.Text = RichText.Literal(playerName);
        foreach (var (board, (label, format)) in Values)
            label.Text = valueOn(board) is > 0 and var value ? format.Format(value.Grouped()) : NoValue;
        visible = true;
    }
}
