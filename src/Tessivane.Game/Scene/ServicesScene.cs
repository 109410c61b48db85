using Tessivane.Game.Content;
using Vorrel.Gdpr;

namespace Tessivane.Game.Scene;

/// <summary>The managers that talk to the world outside. They wake before anything that reads them.</summary>
internal static class ServicesScene
{
    /// <summary>What begins before the first scene, and outlasts every reload.</summary>
    public static void StartLasting()
    {
        GdprConsentPopupWindow.Template = new(ConsentScreens.Popup);
        Gdpr.Initialize();
        App.Scene.Add(new SceneObject("News") { SurvivesReload = true }.With(new VorrelNewsClient(), new VorrelNewsHandler()));
    }

    public static SceneObject Build(IProfileScreens profile) => new SceneObject("Services").With(
        new ServerSettingsManager(),
        new AdManager(),
        new LeaderboardsManager { Cloud = OutsideServices.Current.Cloud }.As(out var cloud),
        new LocalHighscoreListManager { defaultConfigs = ScoreLists.All, cloudLeaderboardsManager = cloud },
        new GamecenterHandler(),
        new GPGSManager { Screens = profile },
        new ScoresManager());
}
