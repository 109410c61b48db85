using Tessivane.Game;
using Vorrel.Gdpr.Localization;

namespace Vorrel.Gdpr;

/// <summary>The consent question. It lies over every screen, outlasts a scene reload, and speaks the device's language.</summary>
public sealed class GdprConsentPopupWindow : Component
{
    private const float SecondsToFadeOut = 0.5f;

    private static GdprConsentPopupWindow? lastShown;

    /// <summary>What the popup is made from.</summary>
    public static Template<GdprConsentPopupWindow>? Template { get; set; }

    public static bool IsOpen => lastShown is { IsDestroyed: false, Dialog.visible: true };

    public required Panel Dialog { get; init; }
    public required LocalizationSettings Localization { get; init; }
    public required Label TitleLabel { get; init; }
    public required Label MessageLabel { get; init; }
    public required Label AgeLabel { get; init; }
    public required Label PrivacyButtonLabel { get; init; }
    public required Label YesButtonLabel { get; init; }
    public required Label NoButtonLabel { get; init; }
    public Signal OnClose { get; } = new();

    /// <summary>Tells whether tracking is allowed, once the check has ended and the player has been asked if need be.</summary>
    public static void ShowIfRequired(Action<bool>? onDone) => CoroutineRunner.Host("GdprPopupCoroutineRunner", AskIfRequired(onDone));

    public static void Show(Action<bool>? onClose) => Show("", onClose);

    public static void Show(string languageCode, Action<bool>? onClose)
    {
        if (Template?.Instantiate() is not { } popup)
        {
            Log.Error("[GdprLocalization] GdprConsentPopupWindow prefab not found. Popup won't show.");
            return;
        }

        lastShown = popup;
        popup.SetLanguage(languageCode);
        popup.OnClose.Add(() => onClose?.Invoke(Gdpr.IsTrackingAllowed));
        popup.Dialog.visible = true;
    }

    public void SetLanguage(string languageCode)
    {
        Localization.SetLanguage(languageCode);
        Localization.SetLabel(TitleLabel, "gdpr_title");
        Localization.SetLabel(MessageLabel, "gdpr_message");
        Localization.SetLabel(AgeLabel, "gdpr_age_consent_message");
        Localization.SetLabel(PrivacyButtonLabel, "gdpr_privacy_button");
        Localization.SetLabel(YesButtonLabel, "gdpr_allow_button");
        Localization.SetLabel(NoButtonLabel, "gdpr_dontallow_button");
    }

    public void YesButtonClicked() => Close(trackingAllowed: true);

    public void NoButtonClicked() => Close(trackingAllowed: false);

    public void PrivacyButtonClicked()
    {
        // A notice would come up underneath this popup, so the button says it itself.
        if (!App.Web.Open(OutsideServices.Current.PrivacyUrl))
            Localization.SetLabel(PrivacyButtonLabel, "gdpr_privacy_missing");
    }

    // No screen underneath may have the back key, not even a notice. It keeps an earlier answer, and never gives a first one.
    protected override void OnFrame()
    {
        if (!Dialog.visible)
            return;

        VorrelBackHandler.SwitchKeyOff();
        if (App.Input.WasReleased(Key.Back) && Gdpr.DidPromptForGdprConsent)
            Close(Gdpr.IsTrackingAllowed);
    }

    private static IEnumerable<Wait> AskIfRequired(Action<bool>? onDone)
    {
        while (!Gdpr.IsInitialized)
            yield return Wait.Frame;

        if (Gdpr.IsConsentPromptRequired)
            Show(onDone);
        else
            onDone?.Invoke(Gdpr.IsTrackingAllowed);
    }

    private void Close(bool trackingAllowed)
    {
        Gdpr.IsTrackingAllowed = trackingAllowed;
        Dialog.visible = false;
        After(SecondsToFadeOut, Owner.Destroy);
        VorrelBackHandler.SwitchKeyOn();
        OnClose.Raise();
    }
}
