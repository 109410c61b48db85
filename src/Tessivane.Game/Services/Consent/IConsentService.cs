namespace Tessivane.Game;

/// <summary>The service that knows whether consent rules apply where the player is.</summary>
public interface IConsentService
{
    /// <summary>Answers exactly once, on the main thread, with the JSON of a <see cref="Vorrel.Gdpr.GdprResponse"/>.</summary>
    void AskWhetherRulesApply(Action<WebAnswer> answer);
}
