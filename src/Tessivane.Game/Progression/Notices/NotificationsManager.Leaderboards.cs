namespace Tessivane.Game;

public sealed partial class NotificationsManager
{
    public required HighscorePanel highscorePanel { get; init; }

    public void DisplayHighscore(
        string leaderboardName, string seed, string displayName, bool cache, DownloadType downloadType, bool paging, bool allowFriends) =>
        highscorePanel.Display(leaderboardName, seed, displayName, cache, downloadType, paging, allowFriends);

    /// <summary>Signs the player in first if need be, and drops the action if they decline.</summary>
    public void DoActionIfLoggedInToGameCenter(Action action)
    {
        if (GPGSManager.IsSignedIn)
            action();
        else
            GPGSManager.doActionOnAuthenticate(action);
    }

    public void GameCenterLoginResponse(bool allow)
    {
        if (allow)
            GPGSManager.InitGPGS();
    }

    /// <summary>For a game service that signs in by itself and reports the result.</summary>
    public void GameCenterManager_OnAuthFinished(bool result) => EventPrefs.allowedGameCenterLogin = true;
}
