using Tessivane.Game.Content;
using static Tessivane.Game.DisplayScoreText;

namespace Tessivane.Game.Scene;

/// <summary>The tiles of the main menu, and the pieces that they share.</summary>
internal static partial class Tiles
{
    private const string AboutStandardRun =
        "Pocket all ten balls. Each scores its number times its pocket, and the pockets move on whenever you sink one. "
        + "A shot that sinks nothing costs a life.";

    private const string AboutNineBall =
        "Pocket all nine balls. After the break, always strike the lowest one first: hit any other and the run is over.";

    public static GameMenuItem StandardRun() => FreePlay(
        Constants.normal, "Standard Run", "Clear ten balls. Chase the golden pocket.", AboutStandardRun, Theme.StandardRun,
        () => GameManager.Instance.loadNormal());

    public static GameMenuItem NineBall() => FreePlay(
        Constants.nineball, "Nine-Ball", "Lowest ball first. One foul ends the run.", AboutNineBall, Theme.NineBall,
        () => GameManager.Instance.loadNineball());

    /// <summary>The button in an open tile's corner that explains its mode. Both texts are given in English.</summary>
    public static Button About(string title, string description, Color color) =>
        Ui.IconButton("About", Icons.Question, size: 76)
            .With(new AboutModeButton { gameModeTitle = title, gameModeDescription = description, gameModeColor = color });

    /// <summary>The line under an open tile's title.</summary>
    public static Label Tagline(string english) => Ui.Text(english, TextStyle.Small.Left);

    /// <summary>What a closed tile shows beside its title.</summary>
    public static Label Summary(Component fillsIn) => Ui.Value(TextStyle.Strong.Golden.Right with { Size = 40 }).With(fillsIn);

    /// <summary>A mode's best and average score, its games and its wins.</summary>
    public static Widget Statistics(string mode) => Ui.Row(gap: 16).With(
        Statistic("Best", mode, ScoreType.HighScore),
        Statistic("Average", mode, ScoreType.AverageScore),
        Statistic("Games", mode, ScoreType.TotalGames),
        Statistic("Wins", mode, ScoreType.TotalWins));

    public static Widget Statistic(string caption, string mode, ScoreType type) =>
        Ui.Stat(caption, new DisplayScoreText { modeName = mode, scoreType = type, localize = false });

    private static PerfectTableMenuItem FreePlay(string mode, string title, string tagline, string about, Color color, Action play)
    {
        var button = Ui.Button("Play", out var label, play, ButtonStyle.Main);
        return Ui.Tile(title, color, new PerfectTableMenuItem { ModeName = mode, playText = label },
            Summary(new DisplayScoreText { modeName = mode, format = "Best {0}" }),
            About(title, about, color),
            Tagline(tagline),
            Statistics(mode),
            button.Inset(new Insets(0, 12, 0, 0)));
    }
}
