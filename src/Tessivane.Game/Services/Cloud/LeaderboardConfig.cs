namespace Tessivane.Game;

/// <summary>One family's entry in the cloud's games table. The game reads the order; the rest is for the storing function.</summary>
public sealed record LeaderboardConfig
{
    public string game_id { get; init; } = "";
    public string leaderboard_id { get; init; } = "";
    public string family_id { get; init; } = "";
    public string family_name { get; init; } = "";
    public float start_date { get; init; }
    public float end_date { get; init; }
    public int min_score { get; init; }
    public int max_score { get; init; }
    public int score_descending { get; init; } = 1;
    public int scores_max { get; init; }
    public int store_if_better { get; init; } = 1;
    public int store_multiple_per_user { get; init; } = 1;
    public int store_one_score_only { get; init; }
    public int CurrentIndex { get; init; } = -1;
}
