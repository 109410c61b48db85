/*
 * Brings the table to the starting state of whichever mode modeName holds. init settles the
 * previous run and stops its animations, then resets the displays, the cue ball, the pockets and
 * the run values, and after that takes the seed and loads the highscore. It runs before a resumed
 * run as well as a new one, so its values are defaults that a restore may overwrite. The callers
 * put out the object balls.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

public sealed partial class GameManager
{
    private const float CueBallSpread = 3.7f;

    /// <summary>Starts a run of the current mode, with everything in place but its object balls.</summary>
    public void init()
    {
        // Comes first, because ResetRunValues wipes the score and lives that booking needs.
        BookFinishedRun();
        StopAnimations();
        GambleManager.Instance.Reset();
        tableInfo.Text = scoreDisplay.suffix = highscoreDisplay.suffix = "";
        tableArt.setPalette(ModePalette(modeName));

        playingGame = true;
        exitShootModeLoading();
        cueball.Owner.Active = true;
        cueballStandin.Active = false;
        cueball.reset();
        pocketManager.reset();
        floatingText.reset();
        closedUntilTurnEnds = SaveBlock.None;
        ResetRunValues();

        eightBallRotateAmount = DrawEightBallSteps();
        // At the aiming step of the tutorial the cue ball stands exactly on its respawn point;
        // otherwise it is up to 3.7 to either side along Z.
        var spread = TutorialManager.IsAt(TutorialManager.Aim) ? 0 : App.Random.Range(-CueBallSpread, CueBallSpread);
        cueball.Owner.Position = cueballRespawn.Position + new Vector3(0, 0, spread);

        TakeSeed();
        if (IsSeededMode)
            WithTodaysSeed(setupDailyMisc);
        else
            DrawRingStart();

        loadHighscore();
        resultsScreen.reset();
        ballCollisionSoundPlayer.reset();
        AdManager.Instance.loadInterstitial();
        if (showPowerBarTutorial)
            firstMoveThisGame();
        // On a resume, loadState restores the saved values only after this, so the run values are
        // still the starting ones here.
        gameStartedOrResumed.Raise();
    }

    public void setupTableArtGamble() => tableArt.setPalette(ModePalette(Constants.gamble));

    /// <summary>
    /// The cast cuts off the fraction, so 5.9 becomes 5 and the draw gives 2 to 5, the range that
    /// the saved value must keep.
    /// </summary>
    private static int DrawEightBallSteps() => (int)App.Random.Range(2f, 5.9f);

    private void DrawRingStart() => pocketManager.setViaMPos(breakshot: true, (int)App.Random.Range(0f, 5.9f), proMode: false);

    private int ModePalette(string mode) => mode switch
    {
        Constants.tournament => Palettes.Tournament,
        Constants.weekly => Palettes.Weekly,
        Constants.nineball => Palettes.NineBall,
        Constants.gamble => tableColorManager.activeCustomization.highStakesColor,
        _ => Palettes.Normal,
    };

    private void ResetRunValues()
    {
        lives = livesReset;
        livesManager.resetLives();
        numBalls = Racks.TenBall.Count;
        numScoreBalls = Racks.Of(modeName).Count;
        ballsSunk = goldenPocketSinks = 0;
        score = 0;
        settleDelayTime = 0;
        breakShot = true;
        gameOver = isBooked = sunk8BallThisTurn = sunk8BallInGame = false;
        waitingForShotEnd = waitingForTurnComplete = startedTurnComplete = sunkABall = sunkCueBall = false;
        saveIsDue = shotAwaitsStep = false;
    }
}
