namespace Tessivane.Game;

/// <summary>One family's entry in the cloud's games table. The game reads the order; the rest is for the storing function.</summary>
public sealed record LeaderboardConfig
{
    // Settable, not init-only: the generated reader would give a member that the text lacks its type's default, not this one.
    public string game_id { get; set; } = "";
    public string leaderboard_id { get; set; } = "";
    public string family_id { get; set; } = "";
    public string family_name { get; set; } = "";
    public float start_date { get; set; }
    public float end_date { get; set; }
    public int min_score { get; set; }
    public int max_score { get; set; }
    public int score_descending { get; set; } = 1;
    public int scores_max { get; set; }
    public int store_if_better { get; set; } = 1;
    public int store_multiple_per_user { get; set; } = 1;
    public int store_one_score_only { get; set; }
    public int CurrentIndex { get; set; } = -1;
}
