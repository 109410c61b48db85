/*
 * Answers the game's news interface with nothing: its queries return false, zero or an empty
 * string, and calls that would report or fetch something do nothing. Only ShowMoreGames has a
 * visible effect, a popup framed by the callbacks that SetCallbacks stored beforehand.
 * StartSession, OnNewIntent and HasPendingCreative are virtual, so a subclass can give just these
 * a behaviour.
 */
using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>A news service without news: it has no creatives, campaigns or support replies, and sends nothing anywhere.</summary>
public class LocalNews : INewsService
{
    public IReadOnlyDictionary<string, string>? LaunchIntent { get; set; }
    public NewsCallbacks? Callbacks { get; private set; }

    public void SetCallbacks(NewsCallbacks callbacks) => Callbacks = callbacks;

    /// <summary>
    /// Without callbacks the popup still appears. The dismissal reads Callbacks again when it runs,
    /// so a set stored while the popup is open receives it.
    /// </summary>
    public void ShowMoreGames()
    {
        Callbacks?.MoreGamesShow();
        NotificationsManager.Instance.popup.Display(
            "More Games".Localize(), "There are no other games to show.".Localize(), () => Callbacks?.MoreGamesDismiss());
    }

    public virtual void StartSession(string platform, bool gdpr) { }

    public virtual void OnNewIntent(IReadOnlyDictionary<string, string> intent) { }

    public virtual bool HasPendingCreative(bool explicitRequest) => false;

    public void SetDebugLoggingEnabled(bool enabled) { }

    public void ShowCreative(bool explicitRequest) { }

    public void ResetCreativeViews() { }

    public int AvailableCampaignCount() => 0;

    public bool HasPushCampaign() => false;

    public bool ShowPushCampaign() => false;

    public string GetNativeCreative() => "";

    public void HitNativeCreative(int creativeId) { }

    public void DismissedNativeCreative(int creativeId) { }

    public string GetSupportIdentifier() => "";

    public int GetSupportResponseId() => 0;

    public string GetSupportResponseContent(int id) => "";

    public void AcknowledgeSupportResponse(int id) { }
}
