using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>A mode that needs a signed-in player, and whose scores go on a leaderboard.</summary>
public abstract class TimedSoak(string tile) : SoakMode
{
    public override void Prepare(Preferences prefs) => MenuMoves.KnownAs("Ada", prefs);

    public override void Enter(SoakRun run) => run.Game.PlayFromMenu(tile);
}

public sealed class WeeklySoak() : TimedSoak(TimedMoves.WeeklyTile)
{
    private bool hasEntered;

    public override string Name => Constants.weekly;

    public override void Enter(SoakRun run)
    {
        // Another week is another table.
        if (!hasEntered)
            run.Game.Clock.Now += TimeSpan.FromDays(7 * run.Dice.Range(0, 500));
        hasEntered = true;
        base.Enter(run);
    }
}

public sealed class TournamentSoak() : TimedSoak(TimedMoves.TournamentTile)
{
    private DateTimeOffset? start;

    public override string Name => Constants.tournament;

    // The clock goes back to the start of the slot, so that a long run can still be resumed.
    public override void Enter(SoakRun run)
    {
        run.Game.Clock.Now = start ??= run.Game.Clock.Now + TimedMoves.Slot * run.Dice.Range(0, 5000);
        base.Enter(run);
    }

    public override void BeforeShot(SoakRun run) => run.Game.Clock.Now = start!.Value;
}
