using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The pockets close and every ball must go down one hole in the cloth, which moves when the 8 ball has fallen.</summary>
public sealed class PuttPuttWager : DefaultWager
{
    private bool sunk8BallThisTurn;

    public static bool Active => GambleManager.Current?.currentSideBets.Find(static sideBet => sideBet is PuttPuttWager) is not null;

    private static PuttPuttTable Green => PuttPuttTable.Instance;
    private static PocketBlockerWagerHelper Blockers => PocketBlockerWagerHelper.Instance;

    private Pref<Vector3> StoredPosition => Pref.Vector(id + ".tablePosition");

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        Green.SetNewTablePosition(0);
        Blockers.BlockAllPockets(blocked: true, PocketBlockerWagerHelper.ChangeSeconds);
    }

    public override void Reset()
    {
        base.Reset();
        Green.SetVisible(false);
        Blockers.BlockAllPockets(blocked: false, time: 0);
    }

    public override void LoadState()
    {
        base.LoadState();
        var farthest = TableLayout.OnCloth(TableLayout.EdgeMarkers.X, TableLayout.EdgeMarkers.Y);
        Green.SetNewTablePosition(StoredPosition.Value.Clamp(-farthest, farthest), 0);
        Blockers.BlockAllPockets(blocked: true, time: 0);
    }

    /// <summary>The hole moves back once the side bet is in force.</summary>
    protected override IEnumerable<SavedValue> SavedState() =>
    [
        .. base.SavedState(),
        SavedValue.Of(StoredPosition, () => Green.position),
        SavedValue.Of(Pref.Bool(id + ".sunk8BallThisTurn"), () => sunk8BallThisTurn, value => sunk8BallThisTurn = value),
    ];

    protected override void StartWager()
    {
        Green.SetVisible(true);
        gameManager.turnOver.Listen(this, TurnOver);
        gameManager.ballSunk.Listen(this, BallSunk);

        // A resumed side bet counts as active only once it has joined the collection.
        After(Wait.Frame, RefreshPocketArt);
    }

    private static void RefreshPocketArt()
    {
        PocketManager.Instance.puttPuttPocket.updatePocketArt();
        PocketManager.Instance.updatePocketArt();
    }

    private void BallSunk(int ball, int points, int multiplier, PocketHandler? pocket) => sunk8BallThisTurn |= ball == OtherBalls.EightBall;

    private void TurnOver()
    {
        if (sunk8BallThisTurn)
            Green.SetNewTablePosition(PuttPuttTable.MoveSeconds);
        sunk8BallThisTurn = false;
    }
}
