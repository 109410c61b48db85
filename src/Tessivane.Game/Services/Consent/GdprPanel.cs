using Vorrel.Gdpr;

namespace Tessivane.Game;

/// <summary>Takes the consent decision, once for an install, on the main menu. The question itself is the popup's.</summary>
public sealed class GdprPanel : Panel
{
    private bool started;
    private bool buttonSet;

    private static SceneObject privacyButton => StoreKitManager.Instance.privacyButton;

    public void CheckVisibility()
    {
        // The check is waited for here, since by the time that it ends the player may have left the menu for the table.
        if (visible || !Gdpr.IsInitialized)
            return;

        if (!buttonSet)
            privacyButton.Active = Gdpr.IsGdprResponseReady && Gdpr.IsGdprApplicable;
        buttonSet = true;
        if (!MenuPanelManager.panel.visible || EventPrefs.gdprDecisionMade || started || GdprConsentPopupWindow.IsOpen)
            return;

        started = true;
        GdprConsentPopupWindow.ShowIfRequired(Decide);
    }

    public void OptIn()
    {
        StoreKitManager.Instance.GDPROptIn();
        visible = false;
    }

    public void OptOut()
    {
        StoreKitManager.Instance.GDPROptOut();
        visible = false;
    }

    private void Decide(bool trackingAllowed)
    {
        if (trackingAllowed)
            OptIn();
        else
            OptOut();

        VorrelNewsHandler.instance?.HandleGPGRDialog(trackingAllowed);
        StoreKitManager.Instance.handlePrivacyButtonVisibility();
        started = false;
    }
}
