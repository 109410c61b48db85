namespace Tessivane.Game;

public sealed partial class GambleManager
{
    /// <summary>The bank of a new player, and of one who has made a rebuy.</summary>
    public const int UseRebuysBankAmount = 10000;

    public const string BestBankKey = "GambleManager.bestBank";
    public const string BestWinKey = "GambleManager.bestWin";

    private static readonly Pref<long> StoredBank = Pref.Long("GambleManager.bank", notify: true);
    public static Pref<long> StoredBestBank { get; } = Pref.Long(BestBankKey, notify: true);
    public static Pref<int> StoredBestWin { get; } = Pref.Int(BestWinKey, notify: true);

    // The results screen shows it after the saved game is gone.
    private long? wagered;

    public Signal bankUpdated { get; } = new();

    public long bank
    {
        get => Chips.Clamp(StoredBank.Value);
        set
        {
            var chips = Chips.Clamp(value);
            if (chips == bank)
                return;

            bestBank = chips;
            Log.Info("New bank " + chips.Plain());
            StoredBank.Value = chips;
            bankUpdated.Raise();
        }
    }

    /// <summary>Can only be raised.</summary>
    public long bestBank { get => Chips.Clamp(StoredBestBank.Value); set => StoredBestBank.Value = Math.Max(bestBank, value); }

    /// <inheritdoc cref="bestBank"/>
    public int bestWin { get => Math.Max(StoredBestWin.Value, 0); set => StoredBestWin.Value = Math.Max(bestWin, value); }

    /// <summary>All that the current game has cost: its stake, its side bets and its spins. It reaches the disk with the game.</summary>
    public long wageredAmount { get => wagered ??= Chips.Clamp(StoredWagered.Value); set => wagered = value; }

    /// <summary>Rebuys never run out.</summary>
    public int rebuys { get => 1; set { } }

    public static void FreeRebuy() => Instance.bank = Math.Max(Instance.bank, UseRebuysBankAmount);

    public static void RewardedRebuy(object sender, Action<bool>? action)
    {
        Log.Info($"Rebuy from {sender.GetType().Name}");
        FreeRebuy();
        action?.Invoke(true);
    }

    /// <summary>Moves chips from the bank into the current game: all there are, if they do not cover the price.</summary>
    public void Stake(int price)
    {
        var paid = Math.Min(price, bank);
        wageredAmount += paid;
        bank -= paid;
    }
}
