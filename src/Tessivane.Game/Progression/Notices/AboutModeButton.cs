/*
 * Explains a mode in a popup on the first tap, then hides its own object, and hides it at start if
 * the mode was already learned.
 */
namespace Tessivane.Game;

/// <summary>The button on a mode's tile that explains the mode, once. Its texts are given in English.</summary>
public sealed class AboutModeButton : Component
{
    public required string gameModeTitle { get; init; }
    public required string gameModeDescription { get; init; }
    public required Color gameModeColor { get; init; }
    public Button button => Owner.Get<Button>();

    /// <summary>
    /// The key contains the untranslated description, so rewording that text makes the mode count
    /// as not learned again.
    /// </summary>
    private Pref<bool> Learned => Pref.Bool("AboutMode." + gameModeDescription);

    public void LearnAboutMode()
    {
        // Stored before the popup is answered, so quitting while it is up still counts.
        Learned.Value = true;
        NotificationsManager.Instance.Display(
            gameModeTitle.Localize(), gameModeDescription.Localize(), gameModeColor, okAction: null, "Cool".Localize());
        Owner.Active = false;
    }

    protected override void OnStart()
    {
        if (Learned.Value)
            Owner.Active = false;
        else
            button.Clicked.Listen(this, LearnAboutMode);
    }
}
