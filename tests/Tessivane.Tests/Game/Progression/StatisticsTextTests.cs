/*
 * Puts single text components into a launched scene and compares what they write with stored
 * scores, seeds and modes. Each test launches the game first, since Show needs App.Scene, and sets
 * the preferences either before the launch or before the component is added. Apart from the mode
 * names, the expected strings are in English number format.
 */
using Tessivane.Game;
using static Tessivane.Game.DisplayScoreText;

namespace Tessivane.Tests;

public sealed class StatisticsTextTests : GameTest
{
    /// <summary>
    /// 550 points over 3 games are 183.33, shown as 183.3 with one decimal and as 183 without. No
    /// games at all give a plain 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", "0", "0")]
    [InlineData(3, 550, "183.3", "183", "3")]
    [InlineData(1200, 600000, "500.0", "500", "1,200")]
    public void Averages_and_counts_are_rounded_and_grouped(int games, int total, string fine, string rounded, string count)
    {
        game.LaunchToMenu();
        App.Prefs.SetInt("Normal.TotalGames", games);
        App.Prefs.SetInt("Normal.TotalScores", total);

        Assert.Equal(fine, Show(new DisplayScoreText { scoreType = ScoreType.AverageScore, localize = false }).text);
        Assert.Equal(rounded, Show(new AverageScoreText { gameMode = Constants.normal, localize = false }).text);
        Assert.Equal(count, Show(new DisplayScoreText { scoreType = ScoreType.TotalGames, localize = false }).text);
    }

    /// <summary>
    /// The list for seed 7 holds 120 and 430, so 430 is its best, and seed 8 has no entries and
    /// gives 0. Without the list the seed plays no part and the stored high score of 610 is shown.
    /// </summary>
    [Theory]
    [InlineData(true, "7", "430")]
    [InlineData(true, "8", "0")]
    [InlineData(false, "7", "610")]
    public void The_best_score_is_that_of_a_seeds_list_or_of_all_time(bool fromList, string seed, string expected)
    {
        game.LaunchToMenu(prefs => prefs.SetInt("weekly.HighScore", 610));
        foreach (var (name, score) in new[] { ("Kim", 120), ("Lou", 430) })
            LocalHighscoreListManager.Instance.submitScore(score, name, Constants.weekly, "7", "");

        var best = new DisplayScoreText
        {
            modeName = Constants.weekly,
            seed = seed,
            useLocalHighscoreListManager = fromList,
            localize = false,
        };
        Assert.Equal(expected, Show(best).text);
    }

    [Fact]
    public void Stored_values_are_followed_to_the_end_of_the_frame()
    {
        game.LaunchToMenu();
        var medals = Show(new DisplayRankingText { format = "{0}/{1}/{2}", localize = false });
        var values = Show(new DisplayPrefsText
        {
            format = "{0} {1} {2} {3}",
            localize = false,
            playerPrefParameters =
                [new("chips", PrefType.Long, "N0"), new("share", PrefType.Float, "F1"), new("name", PrefType.String, "({0})")],
            additionalText = [new("end")],
        });

        (EventPrefs.gold, EventPrefs.bronze) = (2, 1);
        // Five billion does not fit an int, so the value has to stay a long all the way to the
        // text. The share is never written and shows its default as 0.0.
        Pref.Long("chips", notify: true).Write(5_000_000_000);
        Pref.String("name", notify: true).Write("Kim");
        // The writes have not reached the label yet; it is refreshed with the next step, once for
        // both medals.
        Assert.Equal("0/0/0", medals.text);

        game.Step();
        Assert.Equal(("2/0/1", "5,000,000,000 0.0 (Kim) end"), (medals.text, values.text));
    }

    /// <summary>
    /// The normal mode is not in the list and gets the translated default. The weekly text has no
    /// format and is shown as given, while the nine-ball one is translated first and then put into
    /// its brackets.
    /// </summary>
    [Theory]
    [InlineData(Constants.normal, "Standardspiel")]
    [InlineData(Constants.weekly, "Music")]
    [InlineData(Constants.nineball, "[Musik]")]
    public void A_mode_has_its_own_text_or_the_default(string mode, string expected)
    {
        game.Culture = new("de-DE");
        game.LaunchToMenu();
        Table.modeName = mode;
        GameModeText[] texts = [new(Constants.weekly, "Music"), new(Constants.nineball, "Music", "[{0}]")];

        var name = new GameModeFormatText { defaultText = "Standard Run", gameModeTextsList = texts, localize = false };
        Assert.Equal(expected, Show(name).text);
    }

    /// <summary>
    /// The label goes onto the object before the text that writes to it, and the whole is added to
    /// the running scene, so a launch must come first.
    /// </summary>
    private static T Show<T>(T text) where T : FormatText => App.Scene.Add(new SceneObject().With(new Label()).Add(text));
}
