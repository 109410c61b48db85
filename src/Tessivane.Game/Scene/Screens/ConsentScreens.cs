/*
 * Builds the consent popup and the separate panel that goes with it. Popup lays out a card, hands
 * its labels to the window component, and only then connects the three buttons to that component's
 * handlers. The window, its localisation and its canvas all go on one object that is kept across
 * reloads.
 */
using Tessivane.Game.Content;
using Vorrel.Gdpr;
using Vorrel.Gdpr.Localization;

namespace Tessivane.Game.Scene;

/// <summary>The consent popup, and the panel that decides when it is due.</summary>
internal static class ConsentScreens
{
    public static GdprPanel Panel() => Ui.Screen("Consent", new GdprPanel());

    /// <summary>It brings a canvas of its own, since it outlives the scene's. Neither answer is made the more inviting.</summary>
    public static GdprConsentPopupWindow Popup()
    {
        // The title, message and age labels start empty. Buttons yield two things each: the label,
        // for the popup to write, and the button itself, for the click.
        var card = Ui.Card(Theme.Slate, gap: 24, padding: 60).With(
            Ui.Value(TextStyle.Headline).As(out var title),
            Ui.Value(TextStyle.Body).As(out var message),
            Ui.Value(TextStyle.Small).As(out var age),
            Ui.Button("Privacy Policy", out var privacyLabel, style: new(Color.Clear, Theme.Sky)).As(out var privacy),
            Ui.Button("Allow", out var yesLabel, style: ButtonStyle.Main).As(out var yes),
            Ui.Button("Don't Allow", out var noLabel, style: ButtonStyle.Main).As(out var no));

        // The localisation settings are both a property of the popup and a part of the scene
        // object below, so one instance serves both.
        var popup = new GdprConsentPopupWindow
        {
            Dialog = Ui.Dialog("Consent popup", new Panel(), card),
            Localization = new LocalizationSettings
            {
                LocalizationCsv = Languages.ConsentTable(),
                FontOverrides = [new("ja, ja-JP", Content.Fonts.JapaneseOnly)],
            },
            TitleLabel = title,
            MessageLabel = message,
            AgeLabel = age,
            PrivacyButtonLabel = privacyLabel,
            YesButtonLabel = yesLabel,
            NoButtonLabel = noLabel,
        };
        privacy.Clicked.Add(popup.PrivacyButtonClicked);
        yes.Clicked.Add(popup.YesButtonClicked);
        no.Clicked.Add(popup.NoButtonClicked);

        // Add comes last because it returns the popup, which is what the caller gets, while With
        // returns the object it was called on.
        return new SceneObject("Consent question") { SurvivesReload = true }
            .With(popup.Localization, Ui.Canvas().With(popup.Dialog))
            .Add(popup);
    }
}
