namespace Tessivane.Game;

/// <summary>
/// A development aid that marks in the log the moment at which the score lists are ready for a trial. Nothing in the
/// game carries one, and the game's own scene never may.
/// </summary>
public sealed class HighscoreTester : Component
{
    public required LocalHighscoreListManager highscore { get; init; }

    protected override void OnStart() => After(1, () => Log.Info("Submitting"));
}
