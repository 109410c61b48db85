namespace Tessivane.Game;

public static partial class EventPrefs
{
    public const string GdprAllowedId = "GDPROK";
    public const string GoldKey = "Gold";
    public const string SilverKey = "Silver";
    public const string BronzeKey = "Bronze";

    // Only noted: signing in stays on offer whatever it says.
    private static readonly Pref<bool> AllowedGameCenterLogin = Pref.Bool("allowedGameCenterLogin", notify: true);

    public static Pref<int> GoldMedals { get; } = Pref.Int(GoldKey, notify: true);
    public static Pref<int> SilverMedals { get; } = Pref.Int(SilverKey, notify: true);
    public static Pref<int> BronzeMedals { get; } = Pref.Int(BronzeKey, notify: true);

    public static int gold { get => GoldMedals.Value; set => GoldMedals.Value = value; }
    public static int silver { get => SilverMedals.Value; set => SilverMedals.Value = value; }
    public static int bronze { get => BronzeMedals.Value; set => BronzeMedals.Value = value; }

    /// <summary>Whether the consent question was answered, either way.</summary>
    public static bool gdprDecisionMade => GdprDecision.Exists;

    /// <summary>Whether it was answered with yes.</summary>
    public static bool HasConsented => GdprDecision.Value == 1;

    /// <summary>1 for yes and -1 for no, once the consent question has been answered.</summary>
    public static Pref<int> GdprDecision { get; } = Pref.Int(GdprAllowedId);

    /// <summary>A refusal is noted, but signing in always stays on offer.</summary>
    public static bool allowedGameCenterLogin
    {
        get => true;
        set
        {
            if (!value)
                AllowedGameCenterLogin.Write(false);
        }
    }

    public static (int highScore, int numPerfectScores) GetBestScore(string modeName)
    {
        var stats = new ModeStats(modeName);
        return (Math.Min(stats.HighScore, ModeStats.PerfectScore), stats.NumPerfectScores);
    }

    /// <summary>The best score for ranking: each perfect table after the first is worth a point more.</summary>
    public static int GetBestScoreValue(string modeName)
    {
        var (highScore, perfect) = GetBestScore(modeName);
        return int.CreateSaturating((long)highScore + AfterTheFirst(perfect));
    }

    /// <summary>The best score as rich text.</summary>
    public static string GetBestScoreName(string modeName)
    {
        var (highScore, perfect) = GetBestScore(modeName);
        var color = highScore < ModeStats.PerfectScore ? "FFFFFF" : "EFE267";
        return perfect <= 0 ? highScore.Plain() : $"<color=#{color}>{highScore.Plain()} + {AfterTheFirst(perfect).Plain()}</color>";
    }

    private static int AfterTheFirst(int count) => Math.Max(count, 1) - 1;
}
