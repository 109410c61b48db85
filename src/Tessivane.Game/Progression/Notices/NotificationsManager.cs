/*
 * Forwards each message to the panel that shows it: titled messages to the popup, waiting texts to
 * the loading blocker. It keeps no queue of its own; a present's notice is the one message here
 * that may be held back, while tournament results are on screen.
 */
namespace Tessivane.Game;

/// <summary>The hub through which any part of the game tells the player something.</summary>
public sealed partial class NotificationsManager : Singleton<NotificationsManager>
{
    public required PopupPanel popup { get; init; }
    public required LoadingBlockerPanel loadingBlockerPanel { get; init; }

    public bool loadingBlockerVisible => loadingBlockerPanel.visible;

    public void Display(string title, string text, Action? okAction, string okText) => popup.Display(title, text, okAction, okText);

    public void Display(string title, string text, Color color, Action? okAction, string okText) =>
        popup.Display(title, text, color, okAction, okText);

    public void Display(string title, string text, Action<bool> responseAction, string responseOneText, string responseTwoText) =>
        popup.Display(title, text, responseAction, responseOneText, responseTwoText);

    /// <summary>A present that tournament results earned is given once the player has read them.</summary>
    public void DisplayUnlockableNotice(string unlockableName, string howWasItUnlocked)
    {
        // Booking a batch opens the results before it adds the medals, so a present those medals
        // unlock takes the first branch: it appears half a second after the results close.
        // Otherwise the notice is up before this call returns.
        if (tournamentsCompletePanel.visible)
            Run(AfterTournamentResults(Show));
        else
            Show();

        void Show() => Display("You got a present!".Localize(), $"{unlockableName}\n\n{howWasItUnlocked}", null, "Awesome!".Localize());
    }

    public void DisplayLoadingBlocker(string text, bool showBall) => loadingBlockerPanel.Display(text, showBall);

    public void HideLoadingBlocker() => loadingBlockerPanel.Hide();
}
