namespace Tessivane.Game;

/// <summary>The six pockets and the ring of multipliers that moves round them.</summary>
public sealed partial class PocketManager : Singleton<PocketManager>
{
    private static readonly int[] RingValues = [10, 1, 2, 4, 6, 8];
    private static readonly int[] ProRingValues = [10, 1, 2, 4, 5, 6];

    private bool turning;
    private bool revealWaiting;
    private int updateBonusAmt;
    private bool updateBonusEightBall;

    /// <summary>In the order in which the tokens pass them.</summary>
    public required IReadOnlyList<PocketHandler> pockets { get; init; }

    /// <summary>The one hole of the putting green. It is no part of the ring.</summary>
    public required PocketHandler puttPuttPocket { get; init; }

    /// <summary>The index of the pocket that holds x10, or will once the ring has stopped.</summary>
    public int mPos { get; private set; } = 1;

    public bool updatingMultipliers { get; private set; }

    /// <summary>A turn of the ring is waiting for the pockets to finish their own animations.</summary>
    public bool waitingToUpdateBonus { get; private set; }

    /// <summary>A turn of the ring or the reveal is under way or waiting. Play goes on when neither is.</summary>
    public bool moving => turning || waitingToUpdateBonus || updatingMultipliers;

    /// <summary>Lays the ring out with x10 at pocket <paramref name="m"/>. On the break every token reads x10.</summary>
    public void setViaMPos(bool breakshot, int m, bool proMode)
    {
        reset();
        mPos = Wrapped(m);
        var values = proMode ? ProRingValues : RingValues;
        for (var i = 0; i < pockets.Count; i++)
            pockets[i].setValue(values[Wrapped(i - mPos)], breakshot);
        updatePocketArtInstantly();
    }

    public void reset()
    {
        StopRoutines();
        ResetEmblem();
        mPos = 1;
        turning = waitingToUpdateBonus = updatingMultipliers = revealWaiting = false;
        Each(static pocket => pocket.reset());
    }

    public void updatePocketArtInstantly() => Each(static pocket => pocket.setPocketArtInstantly());

    public void updatePocketArt() => Each(static pocket => pocket.updatePocketArt());

    public void updatePocketMultipliersInstantly() => Each(static pocket => pocket.updatePocketMultiplierInstantly());

    /// <summary>Reveals the values after the break: every token slides away and comes back showing its own.</summary>
    public void updatePocketMultipliers()
    {
        updatingMultipliers = true;

        // A token on its way to the next pocket cannot slide as well.
        revealWaiting = turning && !eightBallShowing;
        if (!revealWaiting)
            Each(static pocket => pocket.updatePocketMultiplier());
    }

    /// <summary>Turns the ring by <paramref name="amt"/> pockets, as soon as none of them is busy.</summary>
    public void updateBonus(int amt, bool eightBall, bool updateMPos)
    {
        if (amt <= 0)
            return;
        if (updateMPos)
            mPos = Wrapped(mPos + amt);

        updateBonusAmt = amt;
        updateBonusEightBall = eightBall;
        waitingToUpdateBonus = IsAnyPocketBusy();
        if (waitingToUpdateBonus)
            return;

        turning = true;
        if (eightBall)
        {
            ShowEmblem();
            return;
        }

        for (var step = 0; step < amt; step++)
            Each(static pocket => pocket.curMultiplier.updateBonus());
    }

    /// <summary>The tokens have arrived.</summary>
    public void finishedMoving()
    {
        if (eightBallShowing)
        {
            HideEmblem();
            return;
        }

        turning = false;
        updatePocketArt();
        if (revealWaiting)
            updatePocketMultipliers();
    }

    protected override void OnFrame()
    {
        if (!moving || IsAnyPocketBusy())
            return;

        updatingMultipliers = revealWaiting;
        if (waitingToUpdateBonus)
        {
            Log.Info("was blocked");
            updateBonus(updateBonusAmt, updateBonusEightBall, updateMPos: false);
        }
    }

    private int Wrapped(int index) => (index % pockets.Count + pockets.Count) % pockets.Count;

    private bool IsAnyPocketBusy()
    {
        for (var i = 0; i < pockets.Count; i++)
        {
            if (pockets[i].busy)
                return true;
        }

        return false;
    }

    private void Each(Action<PocketHandler> action)
    {
        foreach (var pocket in pockets)
            action(pocket);
    }
}
