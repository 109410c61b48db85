using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The managers that talk to the world outside. They wake before anything that reads them.</summary>
internal static class ServicesScene
{
    public static SceneObject Build(IProfileScreens profile) => new SceneObject("Services").With(
        new ServerSettingsManager(),
        new AdManager(),
        new LeaderboardsManager { Cloud = OutsideServices.Current.Cloud }.As(out var cloud),
        new LocalHighscoreListManager { defaultConfigs = ScoreLists.All, cloudLeaderboardsManager = cloud },
        new GamecenterHandler(),
        new GPGSManager { Screens = profile },
        new ScoresManager());
}
