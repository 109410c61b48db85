using Tessivane.Game;

namespace Tessivane.Playtest;

public sealed record SoakResult(string Mode, bool Cleared, int Score, int Shots, int Interruptions);

/// <summary>One run of the soak, from the first launch to the one after its result was booked.</summary>
public sealed class SoakRun(HeadlessGame game, SoakMode mode, List<SoakCheck> checks, Rng dice)
{
    private const int MostShots = 60;
    private const int LongestTurn = 40 * 60;

    // About one interruption in every other turn, and in most life bonuses.
    private const float InterruptionsPerFrame = 1f / 700;
    private const float InterruptionsPerFrameAtTheEnd = 1f / 120;

    private int shots;
    private int interruptions;

    public HeadlessGame Game => game;
    public SoakMode Mode => mode;
    public Rng Dice => dice;

    /// <summary>Mostly a good player, so that tables get cleared, and now and then a poor one.</summary>
    public Bot Bot { get; } = new(game, dice.Range(0, int.MaxValue)) { AimError = 3 * MathF.Pow(dice.Value(), 3) };

    public SoakResult Play()
    {
        game.LaunchPastTutorial(mode.Prepare);
        checks.ForEach(check => check.WhenLaunched(this));
        mode.Enter(this);
        while (!Table.gameOver)
            PlayTurn();

        checks.ForEach(check => check.WhenDecided(this));
        AwaitBooking();
        game.Quit().Launch();
        checks.ForEach(check => check.WhenBooked(this));

        var stats = new ModeStats(mode.Name);
        return new SoakResult(mode.Name, stats.TotalWins > 0, stats.TotalScores, shots, interruptions);
    }

    private void PlayTurn()
    {
        if (dice.Value() < 0.1f)
            Resume();
        mode.BeforeShot(this);
        if (Table.gameOver)
            return;

        checks.ForEach(check => check.BeforeShot(this));
        if (++shots > MostShots)
            throw new PlaytestFailure($"The run is not over after {MostShots} shots.");

        Bot.Shoot();
        for (var frames = 0; Table.Phase is not (TurnPhase.Aiming or TurnPhase.RunOver); frames++)
        {
            checks.ForEach(check => check.WhileInPlay(this));
            if (frames > LongestTurn)
                throw new PlaytestFailure($"Shot {shots} is stuck in {Table.Phase}.");
            if (dice.Value() >= InterruptionsPerFrame)
            {
                game.Step();
                continue;
            }

            Resume();
            frames = 0;
        }
    }

    private void AwaitBooking()
    {
        game.WaitUntil(() => !Table.playingGame || dice.Value() < InterruptionsPerFrameAtTheEnd, 10, "the run to be booked");
        if (Table.playingGame)
        {
            Interrupt();
            return;
        }

        game.WaitUntil(() => game.CanClick("Menu"), 15, "the results");
        game.Click("Menu");
        checks.ForEach(check => check.BackInMenu(this));
    }

    /// <summary>Leaves the game in one of the ways that a player might, and comes back to the run.</summary>
    public void Resume()
    {
        Interrupt();
        if (!MenuPanelManager.panel.visible)
            return;

        mode.Enter(this);
        if (game.Logged.FirstOrDefault(line => line.StartsWith("Dropped", StringComparison.Ordinal)) is { } dropped)
            throw new PlaytestFailure(dropped);
    }

    private void Interrupt()
    {
        interruptions++;

        // The offer that follows the break has no pause panel, and takes down one that is open.
        var canPause = mode.Name != Constants.gamble || Gamble.trickshotsAccepted == SideBetState.Taken;
        switch (dice.Range(0, canPause ? 3 : 2))
        {
            case 0:
                game.Kill().Launch();
                break;
            case 1:
                game.Quit().Launch();
                break;
            default:
                LeaveForTheMenu();
                break;
        }
    }

    // Balls roll on behind the pause panel, and a run that they decide is not left.
    private void LeaveForTheMenu()
    {
        game.PressBack();
        var leave = game.The<PausePanel>().Owner.AllInChildren<Button>().Single(button => button.Owner.Name == "Menu");
        game.WaitUntil(() => Table.gameOver || game.CanClick(leave), 5, "the pause panel");
        if (!Table.gameOver)
            game.Click(game.PixelOf(leave));
        if (!MenuPanelManager.panel.visible)
            return;

        game.Wait(dice.Range(0f, 3f));
        checks.ForEach(check => check.BackInMenu(this));
    }
}
