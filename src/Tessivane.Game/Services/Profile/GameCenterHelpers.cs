namespace Tessivane.Game;

/// <summary>The action of the Leaderboards button.</summary>
public static class GameCenterHighScoresEventHelper
{
    /// <summary>Opens the game service's own screen, which shows all of its boards whichever is named.</summary>
    public static void TryOpenLeaderboard(string leaderboardId = "") =>
        NotificationsManager.Instance.DoActionIfLoggedInToGameCenter(OutsideServices.Current.GameService.ShowLeaderboards);
}

/// <summary>
/// Shows how far the sign-in to a service with friend lists has come. Nothing in the game carries one: the profile is
/// signed in without a service of friend lists. It is kept for a platform that has one.
/// </summary>
public sealed class GameCenterLoggedIn : Component
{
    public required SceneObject dottext { get; init; }

    private Renderer image => field ??= Owner.Get<Renderer>();

    protected override void OnFrame()
    {
        if (GamecenterHandler.Current is not { } handler)
            return;

        var isOnline = App.Device.IsOnline();
        image.Enabled = isOnline && handler.loggedIntoGameCenter;
        dottext.Active = isOnline && handler is { loggedIntoGameCenter: false, loggingIn: true };
    }
}
