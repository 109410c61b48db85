using System.Text.Json.Serialization;
using static Tessivane.Game.LocalHighscoreListManager;

namespace Tessivane.Game;

/// <summary>One entry of a score list.</summary>
public sealed record LocalHighscore(int score, string name = "", string platform = "", bool posted = false)
{
    /// <summary>Whether the cloud has this score.</summary>
    public bool posted { get; set; } = posted;

    public int rank { get; set; } = -1;
    public string data { get; set; } = "";
}

/// <summary>The scores of one leaderboard, best first.</summary>
public sealed partial class LocalHighscoreList
{
    [JsonIgnore]
    public LocalHighscoreListGroup myGroup { get; set; } = null!;

    /// <summary>The leaderboard's id; empty in a mode that has none.</summary>
    // Settable, not init-only: the generated reader would give a member that the text lacks its type's default, not this.
    public string seed { get; set; } = "";

    public List<LocalHighscore> scores { get; set; } = [];
    public bool currentlyLoadingFromCloud { get; set; }

    public bool submitScore(int score, string platform) => submitScore(score, CURRENT_LOCAL_USER, platform);

    /// <summary>Whether the group's rules admit the score. It may still fall off the end of a full list.</summary>
    public bool submitScore(int score, string name, string platform)
    {
        var hasSubmitted = myGroup.allowOnlyOneSubmissionPerUser && getBestScoreForName(name) != -1;
        if (hasSubmitted)
            Trace($"{name} already submitted a score to seed {seed}");
        Trace($"multiple: {myGroup.storeMultipleScoresPerUser} - allowOnlyOneSubmissionPerUser: {myGroup.allowOnlyOneSubmissionPerUser}");
        if (hasSubmitted || (!myGroup.storeMultipleScoresPerUser && !MakeWayFor(score, name)))
            return false;

        scores.Add(new LocalHighscore(score, name, platform, posted: name != CURRENT_LOCAL_USER));
        scores = [.. myGroup.higherIsBetter ? scores.OrderByDescending(entry => entry.score) : scores.OrderBy(entry => entry.score)];
        if (myGroup.maxScores != 0 && scores.Count > myGroup.maxScores)
            scores.RemoveAt(scores.Count - 1);
        return true;
    }

    /// <summary>-1 when the name has none, which is also the score of an unfinished tournament.</summary>
    public int getBestScoreForName(string name) => scores.Find(entry => entry.name == name)?.score ?? -1;

    public LocalHighscore? getBestScoreNotForName(string name) => scores.Find(entry => entry.name != name);

    public void scoreSuccessfullySubmittedToCloud(int score, string name)
    {
        foreach (var entry in scores.Where(entry => entry.name == name && entry.score == score))
        {
            Trace(entry.posted ? "Somehow this score is being double approved" : $"{name}, {score} - APPROVED");
            entry.posted = true;
        }
    }

    public void loadFriendScores(LeaderboardsManager cloud, string[] friends)
    {
        currentlyLoadingFromCloud = true;
        cloud.GetLeaderboard(seed, myGroup.family, 1, NUM_FRIENDS_TO_LOAD, SCORE_PLATFORM_FOR_SYNC, friends, LoadFriendsScoresFromResults);
    }

    public void LoadFriendsScoresFromResults(LeaderboardResults results)
    {
        Trace("GetLeaderboard callback called!");
        Trace(results.Outcome);
        if (!results.Success)
            return;

        AddRecords(results.Records, record => submitScore(record.Score, RivalName(record.UserId), record.Provider));
        currentlyLoadingFromCloud = false;
        myGroup.saveGroup();
    }

    /// <summary>Removes the name's entry if the score beats it. False if that entry stays.</summary>
    private bool MakeWayFor(int score, string name)
    {
        Trace($"checking {scores.Count}");
        foreach (var (index, entry) in scores.Index())
        {
            Trace($"{entry.name} / {name}");
            if (entry.name != name)
                continue;

            Trace("found!");
            var isBetter = myGroup.higherIsBetter ? score > entry.score : score < entry.score;
            if (isBetter)
                scores.RemoveAt(index);
            else
                Trace($"{name}'s score {(score == entry.score ? "equal to" : "not as good as")} previous score in {seed}");
            return isBetter;
        }

        return true;
    }
}
