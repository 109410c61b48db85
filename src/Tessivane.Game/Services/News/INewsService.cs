namespace Tessivane.Game;

/// <summary>The publisher's news service. A creative is one of its full-screen announcements.</summary>
public interface INewsService
{
    /// <summary>The extras that the game was last opened with, as by a notification; null when it was opened plainly.</summary>
    IReadOnlyDictionary<string, string>? LaunchIntent { get; }

    /// <param name="gdpr">The player must not be tracked.</param>
    void StartSession(string platform, bool gdpr);

    void OnNewIntent(IReadOnlyDictionary<string, string> intent);

    /// <summary>Replaces those set before.</summary>
    void SetCallbacks(NewsCallbacks callbacks);

    void SetDebugLoggingEnabled(bool enabled);
    void ShowMoreGames();

    bool HasPendingCreative(bool explicitRequest);
    void ShowCreative(bool explicitRequest);
    void ResetCreativeViews();

    int AvailableCampaignCount();
    bool HasPushCampaign();
    bool ShowPushCampaign();

    string GetNativeCreative();
    void HitNativeCreative(int creativeId);
    void DismissedNativeCreative(int creativeId);

    string GetSupportIdentifier();
    int GetSupportResponseId();
    string GetSupportResponseContent(int id);
    void AcknowledgeSupportResponse(int id);
}

/// <summary>What the news service calls as its screens come and go, on whichever thread it likes.</summary>
public sealed record NewsCallbacks(Action<bool> CreativeShow, Action<bool> CreativeDismiss, Action MoreGamesShow, Action MoreGamesDismiss);
