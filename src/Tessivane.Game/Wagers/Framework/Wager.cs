namespace Tessivane.Game;

/// <summary>The verdict on a side bet. It is stored by number.</summary>
public enum TrickShotState
{
    Unsure,
    Success,
    Failed,
}

public sealed class WagerEvent : Signal<Wager>;

/// <summary>A side bet of a High Stakes game, which the player knows as a condition.</summary>
public abstract partial class Wager : Component
{
    public const string SuccessFormat = "<color=#D3C089>{0}</color>";
    public const string FailureFormat = "<color=#AE4A0C>{0}</color>";
    public const string StruckFormat = "<color=#AE4A0C><s>{0}</s></color>";
    public const string PlainFormat = "{0}";

    /// <summary>Stored in saved games, and the prefix of this side bet's keys.</summary>
    public string id { get; init; } = "";

    /// <summary>Is given in English and reads in the player's language.</summary>
    public virtual string title { get => field.Localize(); init; } = "";

    /// <inheritdoc cref="title"/>
    public virtual string description { get => field.Localize(); init; } = "";

    public virtual float costAsMultiplierOfWager { get; init; } = 1;
    public virtual float constantPayoutMultiplier { get; init; } = 2;

    /// <summary>The ids of side bets that cannot share a game with this one. It is enough for one of a pair to name the other.</summary>
    public IReadOnlyList<string> incompatibleTogether { get; set; } = [];

    public float randomMultiplier { get; private set; } = 1;
    public float externalMultiplierToCost { get; set; } = 1;
    public float externalMultiplierToPayout { get; set; } = 1;
    public WagerEvent stateChanged { get; set; } = new();

    public TrickShotState state
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            stateChanged.Raise(this);
        }
    }

    public int cost => (int)MathF.Ceiling(Bet * costAsMultiplierOfWager * externalMultiplierToCost);
    public int potentialPayout => Chips.Round(Bet * payoutMultiplier * externalMultiplierToPayout / 100) * 100;

    public int earnedPayout
    {
        get
        {
            UpdateState();
            return state == TrickShotState.Success ? potentialPayout : 0;
        }
    }

    protected static GameManager gameManager => GameManager.Instance;
    protected static List<OtherBalls> Balls => gameManager.ballManager.balls;

    /// <summary>The verdict of a side bet that asks only for the run to be survived.</summary>
    protected static TrickShotState Survival =>
        gameManager.lives < 0 ? TrickShotState.Failed : gameManager.gameOver ? TrickShotState.Success : TrickShotState.Unsure;

    protected virtual float payoutMultiplier => constantPayoutMultiplier * randomMultiplier;
    protected abstract bool ChallengeAvailable { get; }

    private static int Bet => GambleManager.Instance.currentPayout.betAmount;

    public void Initialize(float multiplierToCost, float multiplierToPayout)
    {
        externalMultiplierToCost = multiplierToCost;
        externalMultiplierToPayout = multiplierToPayout;
    }

    public bool IsChallengeAvailable() => !GambleManager.Instance.currentSideBets.Any(ClashesWith) && ChallengeAvailable;

    /// <summary>For what happens once, on acceptance. A resumed game runs <see cref="LoadState"/> in its place.</summary>
    public virtual void AcceptedChallenge() => StartWager();

    /// <summary>Undoes what the side bet did to the table, just before its object is destroyed.</summary>
    public virtual void Reset() { }

    public void UpdateState()
    {
        if (state == TrickShotState.Unsure)
            state = CheckStateUpdate();
    }

    public string DisplayTitle(bool formatted) => formatted ? DisplayTitle(SuccessFormat, StruckFormat, PlainFormat) : title;

    public string DisplayTitle(string successFormat, string failFormat, string unsureFormat) => (state switch
    {
        TrickShotState.Success => successFormat,
        TrickShotState.Failed => failFormat,
        _ => unsureFormat,
    }).Format(title);

    /// <summary>For what lasts while the side bet is in force. It runs on acceptance and again on every resumption.</summary>
    protected virtual void StartWager() { }

    /// <summary>Is asked only while the side bet is undecided.</summary>
    protected abstract TrickShotState CheckStateUpdate();

    private bool ClashesWith(Wager other) =>
        other.id == id || other.GetType() == GetType()
        || incompatibleTogether.Contains(other.id) || other.incompatibleTogether.Contains(id);
}
