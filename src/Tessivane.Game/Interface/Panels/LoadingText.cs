namespace Tessivane.Game;

/// <summary>A title followed by dots that count up to three, one a second.</summary>
public sealed class LoadingText : Component
{
    public string title { get; init; } = "Loading";

    protected override void OnEnable() => Run(CountDots());

    private IEnumerable<Wait> CountDots()
    {
        for (var dots = 0; ; dots = (dots + 1) % 4)
        {
            Owner.Get<Label>().Text = title.Localize() + new string('.', dots);
            yield return Wait.Seconds(1);
        }
    }
}
