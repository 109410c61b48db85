namespace Tessivane.Game;

public sealed record ProfileScreens(PlayerNamePanel NamePanel, ProfileBoardsPanel BoardsPanel) : IProfileScreens
{
    public void AskForName(Action<string?> answer) => NamePanel.Ask(answer);

    public void ShowBoards(string playerName, Func<string, long> valueOn) => BoardsPanel.Display(playerName, valueOn);
}
