namespace Tessivane.Game;

/// <summary>Confirms that the cloud took a score.</summary>
public sealed record ScoreValidationObject(string leaderboard_id, string leaderboard_family, string user_id, int score);

/// <summary>Whoever wants to hear that the cloud took a score.</summary>
public interface ScoreValidatorClass
{
    void scoreSuccessfullySubmitted(ScoreValidationObject confirmation);
}
