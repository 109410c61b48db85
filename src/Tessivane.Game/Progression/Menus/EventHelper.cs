using Tournament;

namespace Tessivane.Game;

/// <summary>Small actions for the buttons of any screen.</summary>
public static class EventHelper
{
    public static void ChangeLanguage(string language)
    {
        App.Translations.CurrentLanguage = language;
        App.Scene.Reload();
    }

    public static void DeleteAllPrefs()
    {
        Log.Info("Deleting all");
        Pref.DeleteAll();
        App.Scene.Reload();
    }

    public static void ResetGame() => GameManager.Instance.totalReset();

    public static void PlayAudioClip(AudioClip clip) => AudioManager.PlayClip(clip, 0);

    public static void ImpactFeedback(int hapticAmount) => HapticFeedbackIOS.impactFeedback(hapticAmount);

    public static void SelectionFeedback() => HapticFeedbackIOS.selectionFeedback();

    public static void OpenUrl(string? url)
    {
        if (App.Web.Open(url))
            return;

        NotificationsManager.Instance.popup.Display(
            "No Page to Open".Localize(), "No link has been set for this.".Localize(), okAction: null);
    }

    public static void DisplayWeeklyHighScore() => NotificationsManager.Instance.DoActionIfLoggedInToGameCenter(() =>
        NotificationsManager.Instance.DisplayHighscore(
            Constants.GetTournamentName(Constants.weekly), TournamentUtils.GetThisWeeksSeed(0).Plain(),
            TournamentUtils.GetThisWeeksDisplayName(0), cache: false, DownloadType.Online, paging: true, allowFriends: true));

    /// <summary>Does nothing: the results screen replays through <see cref="ReplayEventHelper"/>.</summary>
    public static void ReplayGameMode() { }

    /// <summary>Does nothing: a run saves itself.</summary>
    public static void ManualSave() { }
}

public static class OpenMenuEventHelper
{
    /// <summary>Does nothing: the main menu opens when a run is left.</summary>
    public static void OpenMenu() { }
}
