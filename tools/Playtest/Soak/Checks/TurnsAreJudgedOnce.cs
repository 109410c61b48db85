namespace Tessivane.Playtest;

/// <summary>However a turn was interrupted, it costs the life and turns the ring that its shot calls for.</summary>
public sealed class TurnsAreJudgedOnce : SoakCheck
{
    private Turn? last;

    public override void BeforeShot(SoakRun run)
    {
        var now = new Turn(Table.lives, Table.ballsSunk, Ring.mPos, Table.breakShot, Table.sunk8BallInGame, Cue.Owner.Position);

        // A crash just after the shot, before it could be saved, gives the whole turn back.
        if (last is { } before && now != before && run.Mode.HasPlainRules)
        {
            var (pocketed, livesLost) = (now.BallsSunk - before.BallsSunk, before.Lives - now.Lives);
            Require(pocketed >= 0 && livesLost is 0 or 1, $"{now} to follow from {before}");
            if (pocketed == 0 && !before.IsBreak)
                RequireEqual(1, livesLost);

            var steps = now.EightIsDown != before.EightIsDown ? Table.eightBallRotateAmount : pocketed > 0 && !before.IsBreak ? 1 : 0;
            RequireEqual((before.Ring + steps) % 6, now.Ring);
        }

        last = now;
    }

    private readonly record struct Turn(int Lives, int BallsSunk, int Ring, bool IsBreak, bool EightIsDown, Vector3 CueBall);
}
