using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

public enum Shot
{
    Pot,
    PotTheEight,
    Miss,
    Scratch,
}

public enum Leaving
{
    Kill,
    Quit,
    Menu,
}

/// <summary>The base of the tests that play set shots on a table that is past its break, with x10 in the top right pocket.</summary>
public abstract class RunTest : GameTest
{
    protected const int GoldenPocket = 1;

    private static readonly Vector3 BeforePocket = TableLayout.OnCloth(10, -4);
    private static readonly Vector3 BehindThat = TableLayout.OnCloth(7, -1);

    protected static TheoryData<T, Leaving> EveryWayOut<T>(params T[] cases)
    {
        TheoryData<T, Leaving> rows = [];
        foreach (var (one, how) in cases.SelectMany(_ => Enum.GetValues<Leaving>(), (one, how) => (one, how)))
            rows.Add(one, how);
        return rows;
    }

    protected void StartPastTheBreak(string mode = Constants.normal)
    {
        game.Kill().LaunchPastTutorial(prefs => prefs.SetBool(mode + "gameOver", true)).StartRun(mode);
        Table.breakShot = false;
        Table.eightBallRotateAmount = 3;
        Ring.setViaMPos(false, GoldenPocket, false);
        Table.livesManager.updateLives(0);
        foreach (var (index, ball) in Balls.Index())
            ball.Owner.Position = TableLayout.OnCloth(-10 + 1.5f * index, 4);
        game.Wait(1);
    }

    /// <summary>Takes every other ball off the table as if it had been pocketed for nothing.</summary>
    protected static void LeaveOnly(int number)
    {
        foreach (var ball in Balls.Where(ball => ball.id != number).ToList())
        {
            ball.removeFromExistance(true);
            Table.ballsSunk++;
        }
    }

    /// <summary>Decides the run as if its last ball had just dropped. The life bonus is still to come.</summary>
    protected static void WinWith(int score)
    {
        (Table.score, Table.ballsSunk) = (score, Table.numScoreBalls);
        Table.checkGameOver();
    }

    protected void Play(Shot shot, int number = 13)
    {
        if (shot is Shot.Pot or Shot.PotTheEight)
            Ball(shot == Shot.Pot ? number : 8).Owner.Position = BeforePocket;

        Cue.Owner.Position = BehindThat;
        game.Step();
        game.Strike(shot == Shot.Miss ? -90 : HeadingTo(BeforePocket), shot == Shot.Miss ? 150 : 600);
        game.Step();
    }

    /// <summary>Ends on the main menu, whichever way it goes.</summary>
    protected void Leave(Leaving how)
    {
        if (how == Leaving.Menu)
            Table.quitToMainMenu();
        else
            (how == Leaving.Kill ? game.Kill() : game.Quit()).Launch();
    }
}
