/*
 * Shows the review panel when the stored state still allows it and the wins of all modes together
 * reach the minimum. It stores the outcome as soon as the panel appears, not when the player
 * answers, so later calls return early.
 */
namespace Tessivane.Game;

/// <summary>Asks for a review once for an install, of a player who has won twice.</summary>
public sealed class ReviewPromptManager : Component
{
    private const int WinsNeeded = 2;
    /// <summary>
    /// The number runs opposite to the key's name: 1, the default on a fresh install, means not yet
    /// shown.
    /// </summary>
    private const int NotYetShown = 1;
    private const int Shown = 0;

    private static readonly Pref<int> State = Pref.Int("ReviewPromptShown", NotYetShown);

    public static ReviewPromptManager? instance { get => field is { IsDestroyed: false } ? field : null; private set; }

    public required Panel reviewPanel { get; init; }

    public void showPromptIfShould()
    {
        Log.Info("Show review prompt if should");
        // Summed as long so that large totals cannot overflow.
        if (State.Value != NotYetShown || Constants.Modes.Sum(mode => (long)new ModeStats(mode).TotalWins) < WinsNeeded)
            return;

        VorrelBackHandler.KeepOnTop(Dismiss);
        reviewPanel.visible = true;
        State.Value = Shown;
        Enabled = false;
    }

    public void handleBackButtonAfterButtonPress() => VorrelBackHandler.Keep(Dismiss, wanted: false);

    public void Dismiss()
    {
        handleBackButtonAfterButtonPress();
        reviewPanel.visible = false;
    }

    protected override void OnStart()
    {
        instance = this;
        Enabled = State.Value != Shown;
    }
}
