namespace Tessivane.Game;

/// <summary>The platform's service that knows who is playing, and keeps their personal bests.</summary>
public interface IGameService
{
    bool IsSignedIn { get; }

    /// <summary>Empty while nobody is signed in.</summary>
    string UserName { get; }

    /// <summary>Lends the service the screens of a newly built scene.</summary>
    void Attach(IProfileScreens screens);

    /// <summary>Answers on the main thread, at once if the player need not be asked.</summary>
    void Authenticate(Action<bool> finished);

    void ReportScore(long score, string boardId);

    void ShowLeaderboards();
}

/// <summary>The screens of a game service that has none of its own.</summary>
public interface IProfileScreens
{
    /// <summary>The answer is null if the player declines.</summary>
    void AskForName(Action<string?> answer);

    /// <param name="valueOn">The value on the board with this id; 0 if none was reported.</param>
    void ShowBoards(string playerName, Func<string, long> valueOn);
}
