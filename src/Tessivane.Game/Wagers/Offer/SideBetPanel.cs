namespace Tessivane.Game;

/// <summary>
/// The offer after the break: the wheel spins, and the player accepts, spins again, begins or abandons. The wheel is
/// made from stored seeds and a stored order, so closing the game is no way to a different one.
/// </summary>
public sealed partial class SideBetPanel : Panel
{
    private const int SpinSeedOffset = 1000;

    private static readonly Pref<IReadOnlyList<string>> StoredOrder = TrickShotIdList.Of("SortOrder");

    private int? createSeed;
    private int? spinSeed;

    public required ConditionsListPanel conditionsPanel { get; init; }
    public required SideBetScroll sideBetScroll { get; init; }

    // Until the first wheel, a seed from the clock.
    public int randomCreateSeed { get => createSeed ?? Millisecond; set => createSeed = value; }
    public int randomSpinSeed { get => spinSeed ?? Millisecond + SpinSeedOffset; set => spinSeed = value; }

    public IReadOnlyList<string> sortOrder { get; set; } = [];

    private static Pref<int> StoredCreateSeed => Pref.Int("SideBetPanel.RandomCreate");
    private static Pref<int> StoredSpinSeed => Pref.Int("SideBetPanel.RandomSpin");

    private static GambleManager Gamble => GambleManager.Instance;
    private static int Accepted => Gamble.currentSideBets.Count;
    private static int Millisecond => App.LocalNow.Millisecond;

    public void TryDisplaying()
    {
        var isDue = GameManager.Instance is { playingGame: true, gameOver: false, modeName: Constants.gamble }
            && Gamble.trickshotsAccepted == SideBetState.Offered;
        if (!isDue || visible)
            return;

        GameManager.Instance.menuManager?.hideMenu(animate: true);
        AdManager.Instance.cacheVideo();
        conditionsPanel.visible = visible = true;
        ClaimBackKey();
        VorrelBackHandler.SwitchKeyOff();
        SpinWheel(randomCreateSeed, randomSpinSeed, sortOrder);
    }

    public void DeclinedSideBet()
    {
        if (!visible)
            return;

        Cleanup();
        GameManager.Instance.totalReset();
        Gamble.StartGambling();
    }

    public void BeginGame()
    {
        if (!visible)
            return;

        Cleanup();
        Gamble.trickshotsAccepted = SideBetState.Taken;
        SaveGame();
        AdManager.Instance.tryShowBannerAd();
    }

    /// <summary>Ends the offer for good. The next save deletes what it kept.</summary>
    public void Cleanup()
    {
        createSeed = spinSeed = null;
        rerollCount = 0;
        sortOrder = [];
        Close();
    }

    /// <summary>
    /// The offer of the game in progress, which is saved with it: the wheel's seeds and order, so that closing the game is no
    /// way to a different one, and the spins bought, which set the price of the next. The count stays when the game is
    /// deleted, for the next offer to overwrite.
    /// </summary>
    public IEnumerable<SavedValue> SavedOffer() =>
    [
        SavedValue.OfOptional(StoredCreateSeed, () => createSeed, value => createSeed = value),
        SavedValue.OfOptional(StoredSpinSeed, () => spinSeed, value => spinSeed = value),
        SavedValue.Of(StoredOrder, () => sortOrder, value => sortOrder = value),
        SavedValue.Of(
            StoredRerolls, () => rerollCount, value => rerollCount = Math.Clamp(value, 0, MostSpinsCounted), outlivesGame: true,
            changesOnly: true),
    ];

    /// <summary>Takes the screen down, and leaves the offer for when the game is resumed.</summary>
    public void Close()
    {
        if (!visible)
            return;

        SetTemporaryVisible(true);
        sideBetScroll.Stop();
        VorrelBackHandler.Keep(DeclinedSideBet, wanted: false);
        VorrelBackHandler.Keep(BeginGame, wanted: false);
        VorrelBackHandler.SwitchKeyOn();
        conditionsPanel.visible = visible = false;
    }

    protected override void VisibilityUpdated()
    {
        base.VisibilityUpdated();
        HideChoices();
    }

    // A side bet may change the table as it is accepted, so the run goes to the disk in the same write as the bank.
    private static void SaveGame() => GameManager.Instance.SaveSoon();

    private void SpinWheel(int createSeed, int spinSeed, IReadOnlyList<string> order)
    {
        randomCreateSeed = createSeed;
        randomSpinSeed = spinSeed;
        HideChoices();
        sideBetScroll.CreateAndSpin(createSeed, spinSeed, order);
        sortOrder = sideBetScroll.GetSortOrder();
    }

    private void ClaimBackKey()
    {
        VorrelBackHandler.Keep(DeclinedSideBet, wanted: false);
        VorrelBackHandler.KeepOnTop(Accepted == 0 ? DeclinedSideBet : BeginGame);
    }
}
