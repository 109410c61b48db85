/*
 * Builds a fresh set of labels each time it is enabled: one for each accepted side bet, then one
 * for each of two wagers created just for this display. Disabling it destroys the labels and those
 * two wagers, but leaves the side bets alone.
 */
namespace Tessivane.Game;

/// <summary>Reveals how each side bet ended, and then the two conditions that every game must meet to pay.</summary>
public sealed class ConditionsRollingDisplay : RollingDisplay
{
    public required Template<Label> textMeshPrefab { get; init; }

    public List<Wager> defaultWagers { get; } = [];

    protected override void OnEnable()
    {
        Clear();
        defaultWagers.Add(new SceneObject().Add(new GreaterThanZeroMultiplierWager()));
        defaultWagers.Add(new SceneObject().Add(new SunkAllBallsWager()));
        foreach (var sideBet in GambleManager.Instance.currentSideBets.Concat(defaultWagers))
        {
            sideBet.UpdateState();
            textMeshPrefab.Instantiate(Owner).Text = sideBet.DisplayTitle(formatted: true);
        }

        // Comes last, so that the labels exist before the base class starts.
        base.OnEnable();
    }

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        // These wagers sit on scene objects of their own, which DestroyChildren would not reach.
        defaultWagers.ForEach(sideBet => sideBet.Owner.Destroy());
        defaultWagers.Clear();
        Owner.DestroyChildren();
    }
}
