namespace Tessivane.Game;

/// <summary>
/// The offer after the break: the wheel spins, and the player accepts, spins again, begins or abandons. The wheel is
/// made from stored seeds and a stored order, so closing the game is no way to a different one.
/// </summary>
public sealed partial class SideBetPanel : Panel
{
    private const int SpinSeedOffset = 1000;

    private static readonly Pref<IReadOnlyList<string>> StoredOrder = TrickShotIdList.Of("SortOrder");

    public required ConditionsListPanel conditionsPanel { get; init; }
    public required SideBetScroll sideBetScroll { get; init; }

    public int randomCreateSeed { get => StoredCreateSeed.Value; set => StoredCreateSeed.Write(value); }
    public int randomSpinSeed { get => StoredSpinSeed.Value; set => StoredSpinSeed.Write(value); }
    public IReadOnlyList<string> sortOrder { get => StoredOrder.Value; set => StoredOrder.Write(value); }

    // Until the first wheel, a seed from the clock.
    private static Pref<int> StoredCreateSeed => Pref.Int("SideBetPanel.RandomCreate", Millisecond);
    private static Pref<int> StoredSpinSeed => Pref.Int("SideBetPanel.RandomSpin", Millisecond + SpinSeedOffset);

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

    /// <summary>Ends the offer for good.</summary>
    public void Cleanup()
    {
        StoredCreateSeed.Delete();
        StoredSpinSeed.Delete();
        rerollCount = 0;
        sortOrder = [];
        Close();
    }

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
    private static void SaveGame()
    {
        Gamble.SaveState();
        GameManager.Instance.SaveSoon();
    }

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
