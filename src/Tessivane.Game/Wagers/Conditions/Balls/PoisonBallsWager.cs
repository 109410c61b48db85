using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Adds balls that the cue ball arms with one touch, and that end the run at the second, or in a pocket.</summary>
public sealed class PoisonBallsWager : SpecialBallsWager
{
    protected override float payoutMultiplier => 4 + (specialBalls - 2) * 1.5f;

    protected override void StartWager()
    {
        base.StartWager();
        foreach (var ball in OwnBalls)
            ball.customBallStateEvent.Listen(this, _ => ShowArming(ball));
    }

    protected override void Announce() => Introduce(Sounds.PoisonArming, RuleArt.Splash, OwnBalls);

    private void ShowArming(OtherBalls ball)
    {
        if (ball.customBallState != OtherBalls.Armed)
            return;

        AudioManager.PlayClip(Sounds.PoisonArming);
        RuleArt.Splash.Play(this, ball.Owner.Position);
    }
}
