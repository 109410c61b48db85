namespace Tessivane.Game;

/// <summary>Lists every condition that the selected stake table can offer.</summary>
public sealed class ConditionOptionsText : Component
{
    private const string Separator = ", ";

    public string format { get; init; } = "Conditions: {0}";

    protected override void OnEnable()
    {
        GambleManager.Instance.payoutUpdated.ListenWhileEnabled(this, PayoutUpdated);
        PayoutUpdated();
    }

    private static IEnumerable<string> Titles(Template<Wager> template)
    {
        var sideBet = template.Prototype;
        if (sideBet is not IWagerWithOptions choice)
            return [sideBet.title];

        return Enumerable.Range(0, choice.optionCount).Select(choice.GetOption)
            .Select(option => option.useOverriddenOptions ? option.title : sideBet.title).Distinct();
    }

    private void PayoutUpdated()
    {
        // A template draws its count the first time that its title is read, which must not shift the game's own draws.
        var (table, randomState) = (GambleManager.Instance.currentPayout, App.Random.State);
        var list = string.Join(Separator, table.conditionPrefabs.Values.SelectMany(Titles));
        if (table.optionalFirstCondition is { } first)
            list = $"<b><color=#EFE267FF>{string.Join(Separator, Titles(first))}{Separator}</color></b>{list}";
        App.Random.State = randomState;
        Owner.Get<Label>().Text = format.Localize(list);
    }
}
