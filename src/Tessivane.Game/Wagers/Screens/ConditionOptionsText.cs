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

    // Every other title is tinted, so that the eye can tell where each one ends.
    private static string Listed(IEnumerable<string> titles) => string.Join(
        Separator, titles.Select((title, i) => $"<nobr>{(i % 2 == 0 ? title : $"<color=#9CCBDC>{title}</color>")}</nobr>"));

    private void PayoutUpdated()
    {
        // A template draws its count the first time that its title is read, which must not shift the game's own draws.
        using var detour = App.Random.BeginDetour();
        var table = GambleManager.Instance.currentPayout;
        var list = Listed(table.conditionPrefabs.Values.SelectMany(Titles));
        if (table.optionalFirstCondition is { } first)
            list = $"<b><color=#EFE267FF>{Listed(Titles(first))}{Separator}</color></b>{list}";
        Owner.Get<Label>().Text = format.Localize(list);
    }
}
