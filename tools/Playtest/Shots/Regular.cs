using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>The player in the pictures, who has been at it for a few weeks.</summary>
public static class Regular
{
    private static readonly string[] Hints = ["Break", "Multipliers", "Scoring", "Ring", "EightBall", "DragOutside", "LowestBall"];

    public static Action<Preferences> Store => prefs =>
    {
        Record(Constants.normal, best: 640, total: 15675, games: 38, wins: 11);
        Record(Constants.nineball, best: 520, total: 4130, games: 14, wins: 3);
        Record(Constants.gamble, best: 612, total: 5480, games: 12, wins: 5);
        prefs.SetLong("GambleManager.bank", 12_500);
        prefs.SetLong("GambleManager.bestBank", 31_200);
        prefs.SetInt("GambleManager.bestWin", 13_600);
        prefs.SetInt("ReviewPromptShown", 0);
        prefs.SetInt("Silver", 2);
        prefs.SetInt("Bronze", 5);
        prefs.SetBool(new DontSinkABallNotice { showInGameModes = [] }.contextualId, true);
        foreach (var hint in Hints)
            prefs.SetBool($"Hint.{hint}", true);

        void Record(string mode, int best, int total, int games, int wins)
        {
            prefs.SetInt($"{mode}.HighScore", best);
            prefs.SetInt($"{mode}.TotalScores", total);
            prefs.SetInt($"{mode}.TotalGames", games);
            prefs.SetInt($"{mode}.TotalWins", wins);
        }
    };

    /// <summary>Plays on, for a few turns at most, until the best shot is straight at a ball some way off, and aims it.</summary>
    public static void LineUpALongPot(this HeadlessGame game, Bot bot)
    {
        var cueBall = GameManager.Instance.cueball;
        for (var turn = 0; turn < 4; turn++)
        {
            bot.PlayTurn();
            bot.Aim(new ShotPlanner(bot.Wants).Best().Heading);
            if (cueBall.targetObject is { Tag: Tags.Ball } ball && Vector3.Distance(ball.Position, cueBall.Owner.Position) > 5)
                break;
        }

        game.Wait(2);
    }
}
