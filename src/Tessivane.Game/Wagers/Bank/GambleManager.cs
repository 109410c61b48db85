namespace Tessivane.Game;

/// <summary>How far a game has come with its offer of side bets. It is stored by number.</summary>
public enum SideBetState
{
    Breaking,
    Offered,
    Taken,
}

/// <summary>Runs a High Stakes game from the stake to the payout. The side bets in force are children of its object.</summary>
public sealed partial class GambleManager : Singleton<GambleManager>
{
    /// <summary>In ascending order of their bets.</summary>
    public required IReadOnlyList<BetPayouts> payouts { get; init; }

    public required IReadOnlyList<Template<Wager>> defaultAvailableConditionsList { get; init; }

    /// <summary>The stake screen.</summary>
    public required Panel panel { get; init; }

    public required SideBetPanel sideBetPanel { get; init; }

    public Signal payoutUpdated { get; } = new();
    public Signal sideBetChanged => currentSideBets.collectionChanged;

    public SideBetCollection currentSideBets { get; } = [];
    public SideBetState trickshotsAccepted { get; set; }

    /// <summary>The game was abandoned, and must not be saved again.</summary>
    public bool forfeit { get; set; }

    public int payoutIndex
    {
        get;
        set
        {
            var index = ClampIndex(value);
            if (field == index)
                return;

            field = index;
            payoutUpdated.Raise();
        }
    } = -1;

    public BetPayouts currentPayout => payouts[ClampIndex(payoutIndex)];

    public bool visible { get => panel.visible; set => panel.visible = value; }

    public static bool GameInProgress => !GameManager.GetGameOver(Constants.gamble);

    private static GameManager Table => GameManager.Instance;

    public int ClampIndex(int index) => Math.Clamp(index, 0, payouts.Count - 1);

    /// <summary>Resumes the game in progress, or opens the stake screen where there is none.</summary>
    public void StartGambling()
    {
        Table.resetBalls(rackEm: false);
        Reset();
        Log.Info("Start Gambling");
        forfeit = false;
        if (GameInProgress)
        {
            ResumeGambling();
            return;
        }

        Table.mainMenuManager?.visible = false;
        visible = true;
        Table.setupTableArtGamble();
    }

    public void PayoutSelected()
    {
        visible = false;
        sideBetPanel.Cleanup();
        wageredAmount = 0;
        Stake(currentPayout.betAmount);
        Table.gamblingSelected();
    }

    public void CancelGame()
    {
        visible = false;
        Table.mainMenuManager?.visible = true;
    }

    public void ResumeGambling()
    {
        Log.Info("Resume Gambling");

        // Should the saved run prove damaged, the new rack that replaces it is played at the table that was paid for.
        payoutIndex = GetSavedPayoutIndex();
        Table.gamblingSelected();
    }

    public void QuitToMainMenu()
    {
        Log.Info("Quit Gambling");
        Reset();
    }

    /// <summary>Gives the game up. It must come before the side bets are cleared, since they delete their own keys.</summary>
    public void Forfeit()
    {
        forfeit = true;
        DeleteState();
        sideBetPanel.Cleanup();
    }

    public void PauseGambling() => Log.Info("Pause Gambling");

    public void Reset()
    {
        trickshotsAccepted = SideBetState.Breaking;
        sideBetPanel.Close();
        currentSideBets.Clear();
    }

    public void CheckSideBet() => currentSideBets.CheckStateUpdates();

    protected override void OnStart()
    {
        Table.ballSunk.Listen(this, BallSunk);
        Table.turnOver.Listen(this, GamblingTurnOver);
        Table.RunDecided.Listen(this, NoteUnpaidGame);
        Table.gameEnded.Listen(this, GamblingGameOver);
        payoutIndex = 0;
    }

    private void BallSunk(int number, int points, int multiplier, PocketHandler? pocket)
    {
        if (Table.IsHighStakes)
            CheckSideBet();
    }

    private void GamblingTurnOver()
    {
        if (!Table.IsHighStakes)
            return;

        // The offer is already due in a game that was closed as its break came to an end.
        if (trickshotsAccepted != SideBetState.Taken && !Table.gameOver)
        {
            trickshotsAccepted = SideBetState.Offered;
            sideBetPanel.TryDisplaying();
            Table.SaveSoon();
        }

        CheckSideBet();
    }
}
