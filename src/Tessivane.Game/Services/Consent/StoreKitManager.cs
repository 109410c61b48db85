using Vorrel.Gdpr;

namespace Tessivane.Game;

/// <summary>Records the consent decision that the rest of the game reads, and lets the player change it.</summary>
public sealed class StoreKitManager : Singleton<StoreKitManager>
{
    public required SceneObject privacyButton { get; init; }

    public void GDPROptIn() => EventPrefs.GdprDecision.Write(1);

    public void GDPROptOut() => EventPrefs.GdprDecision.Write(-1);

    public void showGDPR() => GdprConsentPopupWindow.Show(trackingAllowed =>
    {
        if (trackingAllowed)
            GDPROptIn();
        else
            GDPROptOut();
        handlePrivacyButtonVisibility();
    });

    public void handlePrivacyButtonVisibility() => privacyButton.Active = Gdpr.IsGdprApplicable;
}
