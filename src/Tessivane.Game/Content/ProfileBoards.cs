namespace Tessivane.Game.Content;

/// <summary>The ids of the game service's boards of personal bests. Values are stored under them: never change them.</summary>
public static class ProfileBoards
{
    public const string Gold = "gold-medals";
    public const string Silver = "silver-medals";
    public const string Bronze = "bronze-medals";
    public const string BestBank = "best-bank";
    public const string BestWin = "best-win";
    public const string Streak650 = "weekly-streak-650";
    public const string Streak750 = "weekly-streak-750";
    public const string StandardRun = "standard-run";
}
