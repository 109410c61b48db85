using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Closes a set of pockets and opens the others, with the balls held still and the player's hands off the table.</summary>
public sealed class PocketBlockerWagerHelper : Singleton<PocketBlockerWagerHelper>
{
    /// <summary>How long the pockets take to change while the player watches.</summary>
    public const float ChangeSeconds = 0.5f;

    private Routine? activeCoroutine;

    private static IReadOnlyList<PocketHandler> Pockets => PocketManager.Instance.pockets;

    /// <summary>The indices of the pockets that meet a test.</summary>
    public static List<int> PocketsWhere(Func<int, bool> test) => [.. Enumerable.Range(0, Pockets.Count).Where(test)];

    public void BlockAllPockets(bool blocked, float time) => SetBlockedPockets(PocketsWhere(_ => blocked), time);

    /// <summary>Takes over from a change that is under way, so the pockets always end as the latest request has them.</summary>
    public void SetBlockedPockets(IReadOnlyList<int> blockedPockets, float time)
    {
        activeCoroutine?.Stop();
        if (time > 0)
            activeCoroutine = Run(BlockWithBallsHeld(blockedPockets, time));
        else
            BlockPockets(blockedPockets, 0);
    }

    public void BlockPockets(IReadOnlyList<int> blockedPockets, float time)
    {
        foreach (var (index, pocket) in Pockets.Index())
        {
            var closes = blockedPockets.Contains(index);
            if (closes || pocket.blocker.Owner.Active)
                pocket.blocker.Activate(closes, time);
        }
    }

    private IEnumerable<Wait> BlockWithBallsHeld(IReadOnlyList<int> blockedPockets, float time)
    {
        using var block = BlockerVisible.Instance.Hold(this);
        using var hold = BallHold.OfObjectBalls();
        if (PocketsWhere(index => !Pockets[index].blocker.IsClosed).Intersect(blockedPockets).Any())
            AudioManager.PlayClip(Sounds.PlugClosing);

        BlockPockets(blockedPockets, time);
        yield return Wait.Seconds(time);
    }
}
