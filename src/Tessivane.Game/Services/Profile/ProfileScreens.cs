namespace Tessivane.Game;

/// <summary>The scene's panels, as a game service borrows them.</summary>
public sealed record ProfileScreens(PlayerNamePanel NamePanel, ProfileBoardsPanel BoardsPanel) : IProfileScreens
{
    public void AskForName(Action<string?> answer) => NamePanel.Ask(answer);

    public void ShowBoards(string playerName, Func<string, long> valueOn) => BoardsPanel.Display(playerName, valueOn);
}
