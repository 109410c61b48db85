/*
 * Holds one family's lists by seed and passes each score to the list it belongs to, creating that
 * list on its first score. The lists read their rules back from here through myGroup. Submissions
 * and cloud confirmations save the entire group under a key made from the family name, and Load
 * restores it from there.
 */
using System.Text.Json.Serialization;

namespace Tessivane.Game;

/// <summary>All lists of one family, by seed. It is stored whole, with the rules under which it was created.</summary>
public sealed class LocalHighscoreListGroup(
    string family, int maxScores, bool higherIsBetter, bool storeMultipleScoresPerUser, bool allowOnlyOneSubmissionPerUser)
    : IJsonOnDeserialized
{
    /// <summary>
    /// These properties have no setters, so the JSON reader fills them through the constructor
    /// parameters of the same names.
    /// </summary>
    public string family { get; } = family;
    public int maxScores { get; } = maxScores;
    public bool higherIsBetter { get; } = higherIsBetter;
    public bool storeMultipleScoresPerUser { get; } = storeMultipleScoresPerUser;
    public bool allowOnlyOneSubmissionPerUser { get; } = allowOnlyOneSubmissionPerUser;
    // Settable, not init-only: the generated reader would give a member that the text lacks its type's default, not this.
    public Dictionary<string, LocalHighscoreList> highscoreLists { get; set; } = [];

    /// <summary>
    /// Null when nothing is stored or the stored family differs; the manager then creates a new
    /// group.
    /// </summary>
    public static LocalHighscoreListGroup? Load(string family) =>
        Stored(family).Value is { } group && group.family == family ? group : null;

    public bool submitScore(int score, string name, string seed, string platform)
    {
        // myGroup is set before the first submission because the list reads its rules through it.
        var list = getScores(seed) ?? (highscoreLists[seed] = new LocalHighscoreList { myGroup = this, seed = seed });
        var isStored = list.submitScore(score, name, platform);
        saveGroup();
        return isStored;
    }

    public void scoreSuccessfullySubmittedToCloud(int score, string name, string seed)
    {
        if (getScores(seed) is not { } list)
        {
            Log.Info("score reported successful for seed that doesnt exist. this should not happen");
            return;
        }

        list.scoreSuccessfullySubmittedToCloud(score, name);
        saveGroup();
    }

    public LocalHighscoreList? getScores(string seed) => highscoreLists.GetValueOrDefault(seed);

    public int getBestScoreForName(string name, string seed) => getScores(seed)?.getBestScoreForName(name) ?? -1;

    public LocalHighscore? getBestScoreNotForName(string name, string seed) => getScores(seed)?.getBestScoreNotForName(name);

    public void saveGroup()
    {
        Stored(family).Write(this);
        Log.Info("saved group: " + family);
    }

    private static Pref<LocalHighscoreListGroup?> Stored(string family) => Pref.Record<LocalHighscoreListGroup>("LHGroup" + family);

    /// <summary>
    /// myGroup is left out of the JSON, so each list needs its link restored here before it can
    /// take a score.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var list in highscoreLists.Values)
            list.myGroup = this;
    }
}
