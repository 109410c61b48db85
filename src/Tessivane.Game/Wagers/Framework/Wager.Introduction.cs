namespace Tessivane.Game;

public abstract partial class Wager
{
    private const float SecondsBetweenIntroductions = 0.6f;

    /// <summary>Points out what the side bet has changed, once the offer has left the table in view, and after those before it.</summary>
    protected void Introduce(AudioClip sound, Flourish flourish, IEnumerable<IScenePart> changed)
    {
        var earlier = GambleManager.Instance.currentSideBets.Count(sideBet => sideBet != this);
        Run(Introduction());

        IEnumerable<Wait> Introduction()
        {
            while (GambleManager.Instance.sideBetPanel.visible)
                yield return Wait.Frame;

            yield return Wait.Seconds((earlier + 0.5f) * SecondsBetweenIntroductions);
            AudioManager.PlayClip(sound);
            foreach (var part in changed)
                flourish.Play(this, part.Owner.Position);
        }
    }
}
