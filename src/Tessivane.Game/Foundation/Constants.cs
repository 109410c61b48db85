namespace Tessivane.Game;

/// <summary>The names of the modes. Stored keys and leaderboard families are made from them: never change them.</summary>
public static class Constants
{
    public const string normal = "Normal";
    public const string nineball = "nineball";
    public const string tournament = "tournament";
    public const string daily = tournament;
    public const string weekly = "weekly";
    public const string gamble = "Gamble";

    public static IReadOnlyList<string> Modes { get; } = [normal, gamble, tournament, weekly, nineball];

    /// <summary>The leaderboard family of a mode.</summary>
    public static string GetTournamentName(string modeName) => modeName.ToLowerInvariant();
}
