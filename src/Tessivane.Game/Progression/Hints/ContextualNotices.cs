namespace Tessivane.Game;

/// <summary>A hint for the start of a run, new or resumed.</summary>
public sealed class GenericGameStartedNotice : ContextualNotice
{
    protected override void AddListeners()
    {
        Log.Info("GenericGameStarted");
        base.AddListeners();
        manager.gameStartedOrResumed.Listen(this, TryShowingNotice);

        // A new player's first run began under the tutorial, and is theirs from the moment that it ends.
        TutorialManager.Instance.tutorialModeChanged.Listen(this, _ =>
        {
            if (manager.playingGame)
                TryShowingNotice();
        });
    }
}

/// <summary>A hint that comes with one flick and goes with the next.</summary>
public sealed class GenericPostBreakNotice : ContextualNotice
{
    protected override void AddListeners() => FlickSlider2.shot.Listen(this, (_, _) =>
    {
        if (visible)
            HideNotice();
        else
            TryShowingNotice();
    });
}

/// <summary>A hint for the end of a turn.</summary>
public abstract class TurnOverContextualNotice : ContextualNotice
{
    protected override void AddListeners()
    {
        base.AddListeners();
        manager.turnOver.Listen(this, TryShowingNotice);
    }
}

public sealed class GenericTurnOverNotice : TurnOverContextualNotice;

/// <summary>A hint for a turn in which a ball fell.</summary>
public sealed class SinkBallNotice : TurnOverContextualNotice
{
    protected override bool ShouldShowNotice() => manager.sunkABall;
}

/// <summary>A hint for a turn in which none fell.</summary>
public sealed class DontSinkABallNotice : TurnOverContextualNotice
{
    public override string contextualId => "DontSinkABallNotice";

    protected override bool ShouldShowNotice() => !manager.sunkABall;
}

/// <summary>A hint for a run in which the 8 ball has fallen.</summary>
public sealed class Sunk8BallNotice : TurnOverContextualNotice
{
    protected override bool ShouldShowNotice() => manager.sunk8BallInGame;
}

/// <summary>A hint for a player who keeps trying to aim from too close to the cue ball.</summary>
public sealed class CueballBlockerNotice : ContextualNotice
{
    private const int Showings = 3;
    private const float Seconds = 6;

    public required CueballBlocker blocker { get; init; }

    protected override bool ShouldShowNotice() => blocker.numTimesVisible >= Showings || blocker.elapsedTime >= Seconds;

    protected override void OnFrame()
    {
        if (ShouldShowNotice())
            TryShowingNotice();
    }
}
