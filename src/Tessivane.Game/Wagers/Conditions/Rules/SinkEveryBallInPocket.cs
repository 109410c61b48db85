/*
 * Judges each sunk ball by the multiplier noted on its reference card, and shows on the pocket
 * tokens which multipliers are barred. StartWager marks the tokens at once and listens for
 * bonusMultiplierComplete, whose handler marks a token again by its current multiplier. Reset
 * stops listening before it gives the tokens their numbers back. The marks are only for show:
 * CheckStateUpdate reads the cards and not the tokens.
 */
using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>After the break, balls may fall only where certain multipliers are. The other tokens wear a skull.</summary>
public sealed class SinkEveryBallInPocket : Wager
{
    private const string Skull = " <font=Special-Characters>A</font>";

    // Makes up for the blank before the skull.
    private const float SkullShift = -0.11f;

    public required IReadOnlyList<int> allowedMultiplierPockets { get; init; }

    public override string title => base.title.Format();
    public override string description => base.description.Format();

    protected override bool ChallengeAvailable => true;

    /// <summary>
    /// Lazy: each loop over it reads the curMultiplier of the pockets anew.
    /// </summary>
    private static IEnumerable<BonusMultiplier> Tokens => gameManager.pocketManager.pockets.Select(pocket => pocket.curMultiplier);

    public bool Allows(BonusMultiplier token) => allowedMultiplierPockets.Contains(token.getMultiplier());

    public override void AcceptedChallenge()
    {
        base.AcceptedChallenge();
        Introduce(Sounds.PocketsBarred, RuleArt.Warning, Tokens.Where(token => !Allows(token)));
    }

    public override void Reset()
    {
        base.Reset();
        BonusMultiplier.bonusMultiplierComplete.Remove(BonusMultiplier_BonusMultiplierComplete);
        foreach (var token in Tokens)
            token.Show(token.getMultiplier());
    }

    protected override void StartWager()
    {
        base.StartWager();
        BonusMultiplier.bonusMultiplierComplete.Listen(this, BonusMultiplier_BonusMultiplierComplete);
        foreach (var token in Tokens)
        {
            // Called by hand, as a barred token would otherwise go without its skull until its
            // next event.
            BonusMultiplier_BonusMultiplierComplete(token);
            if (!Allows(token))
                Halo.Around(token.Owner, this, RuleArt.BarredPocket);
        }
    }

    protected override TrickShotState CheckStateUpdate()
    {
        // Break shots are exempt. With 2 and 3 allowed, a card sunk later at 1 means failure, even
        // if it was the last one up, because this is tested before Success.
        var cards = ReferenceBallManager.Instance.referenceBalls;
        return cards.Any(card => card is { sunk: true, breakshot: false } && !allowedMultiplierPockets.Contains(card.multiplier))
            ? TrickShotState.Failed
            : cards.All(card => card.sunk) ? TrickShotState.Success : TrickShotState.Unsure;
    }

    private void BonusMultiplier_BonusMultiplierComplete(BonusMultiplier token)
    {
        if (Allows(token))
            token.Show(token.getMultiplier());
        else
            token.Show(Skull, Theme.Red, SkullShift);
    }
}
