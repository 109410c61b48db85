namespace Tessivane.Game;

/// <summary>The run on the table: its state, and the events through which the rest of the game follows it.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    private static readonly Pref<bool> BatterySaver = Pref.Bool("batterySaver", false);

    /// <summary>Also raised for a resumed run, before its saved values are back.</summary>
    public Signal gameStartedOrResumed { get; } = new();

    public Signal scoreChanged { get; } = new();
    public BallSunkEvent ballSunk { get; } = new();
    public Signal beforeTurnComplete { get; } = new();
    public Signal turnOver { get; } = new();

    /// <summary>
    /// Raised once for each finished run, in the frame that books it. After a crash that is at the next launch, with
    /// only the values of <see cref="FinishedRun"/> put back.
    /// </summary>
    public Signal gameEnded { get; } = new();

    /// <summary>The prefix of every saved-run and statistics key. It keeps its value on the main menu.</summary>
    public string modeName { get; set; } = Constants.normal;

    public int todaysSeed { get; set; }
    public string todaysSeedName { get; set; } = "";
    public string todaysSeedNameUnLocalized { get; set; } = "";

    // The scene gives both the table's own, TableLayout.Lives and TableLayout.LifeBonus: no run plays with these defaults.
    public int livesReset { get; set; } = 5;
    public int lifeBonusAmt { get; set; } = 25;

    /// <summary>The run is lost below 0.</summary>
    public int lives { get; set; } = 3;

    public int numBalls { get; set; } = 10;
    public int numScoreBalls { get; set; } = 10;
    public int ballsSunk { get; set; }
    public int goldenPocketSinks { get; set; }
    public int eightBallRotateAmount { get; set; }
    public int highscore { get; set; }
    public bool breakShot { get; set; }
    public bool sunk8BallInGame { get; set; }
    public bool gameOver { get; set; }

    /// <summary>A run is on the table and has not been booked. It stays true through the life bonus.</summary>
    public bool playingGame { get; set; }

    public bool iPadMode { get; private set; }

    public int score
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            scoreDisplay.currentScore = value;
            scoreChanged.Raise();
        }
    }

    public bool sunk8BallThisTurn
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;

            Log.Info("Sunk 8 ball");
            sunk8BallInGame = true;
        }
    }

    public static bool batterySaver
    {
        get => BatterySaver.Value;
        set
        {
            BatterySaver.Value = value;
            UpdateBatterSaver();
        }
    }

    public bool IsHighStakes => modeName == Constants.gamble;

    /// <summary>The mode is one whose table everybody shares for a while.</summary>
    private bool IsSeededMode => modeName is Constants.tournament or Constants.weekly;

    public static void UpdateBatterSaver() => App.Time.TargetFrameRate = batterySaver ? 30 : 60;

    protected override void OnWake()
    {
        base.OnWake();
        UpdateBatterSaver();
        iPadMode = Platform.isiPad;
    }

    protected override void OnStart()
    {
        ReadTableBounds();
        SetUpShootControls();
        resultsScreen.Owner.Active = true;
        menuManager?.Owner.Active = true;
        Owner.Add(new LateStart(Launch));
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            saveState();
    }

    protected override void OnAppQuit()
    {
        BookFinishedRun();
        saveState();
    }

    private void Launch()
    {
        BookInterruptedRun();
        if (TutorialManager.IsAt(TutorialManager.Notices))
            return;

        loadNormal(animateMenu: false);

        // The aim that the player had found is not saved, and these steps offer no way to find it again.
        var isPastAiming = TutorialManager.Instance.activeStep is TutorialManager.EnterShoot or TutorialManager.ShootPractice;
        if (isPastAiming && FindClosestBall() is { } apex)
            cueball.cueRotation = (apex.Owner.Position - cueball.Owner.Position).Heading();
        if (TutorialManager.IsAt(TutorialManager.ShootPractice))
            EnterShootMode(shootingRight ? Right : Left);
    }

    /// <summary>Added during start-up, it starts after everything else, when every listener is in place.</summary>
    private sealed class LateStart(Action action) : Component
    {
        protected override void OnStart() => action();
    }
}
