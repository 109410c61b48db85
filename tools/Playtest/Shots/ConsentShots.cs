/*
 * Brings a newly launched game to its consent and review prompts by way of preferences seeded at
 * launch, then clicks on by button text and pictures the screens that follow.
 */
using Tessivane.Game;
using Vorrel.Gdpr;

namespace Tessivane.Playtest;

public static class ConsentShots
{
    [Shot("consent")]
    public static void Consent(HeadlessGame game, Snap snap)
    {
        game.LaunchToMenu(prefs => prefs.SetBool(Gdpr.isApplicableKey, true)).Wait(0.5);
        // With no detail the picture takes the scenario's name alone, here consent.png.
        snap();

        game.Click("Don't Allow");
        game.Click("Options");
        game.Wait(1);
        game.ScrollTo(StoreKitManager.Instance.privacyButton);
        snap("options");

        game.Click("More Games");
        game.Wait(0.5);
        snap("more-games");
    }

    [Shot("review")]
    public static void Review(HeadlessGame game, Snap snap)
    {
        game.LaunchPastTutorial(prefs => prefs.SetInt("Normal.TotalWins", 2)).StartRun();
        new Bot(game).PlayRun();
        game.Wait(11);
        snap();

        game.Click("Leave a Review");
        game.Wait(0.5);
        snap("no-link");
    }
}
