using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>
/// The game service of a machine that has none: a name, asked for once, and the best value reported to each board. Both are
/// preferences, so they are saved with the run that earned them and go when all data is deleted.
/// </summary>
public sealed class LocalProfile : IGameService
{
    public const string NameKey = "LocalProfile.name";

    private static readonly Pref<string> Name = Pref.String(NameKey);

    private IProfileScreens screens = null!;
    private bool hasAuthenticated;

    public bool IsSignedIn => UserName != "";
    public string UserName => hasAuthenticated ? Name.Value : "";

    public void Attach(IProfileScreens screens) => this.screens = screens;

    public void Authenticate(Action<bool> finished)
    {
        if (string.IsNullOrWhiteSpace(Name.Value))
            screens.AskForName(Finish);
        else
            Finish(Name.Value);

        void Finish(string? name)
        {
            Name.Value = name ?? "";
            hasAuthenticated = name is not null;
            finished(IsSignedIn);
        }
    }

    public void ReportScore(long score, string boardId)
    {
        if (IsSignedIn && score > Board(boardId).Value)
            Board(boardId).Value = score;
    }

    public void ShowLeaderboards() => screens.ShowBoards(UserName, boardId => Board(boardId).Value);

    private static Pref<long> Board(string id) => Pref.Long("LocalProfile.board." + id);
}
