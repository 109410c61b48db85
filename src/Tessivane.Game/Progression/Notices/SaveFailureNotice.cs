namespace Tessivane.Game;

/// <summary>Tells the player, once, that progress is not reaching the disk. Few players ever see the log.</summary>
public sealed class SaveFailureNotice : Component
{
    private const string Advice =
        "The game cannot write to its data folder. You can play on, but you may lose your progress when you quit.";

    protected override void OnWake() => Run(Watch());

    private static IEnumerable<Wait> Watch()
    {
        yield return Wait.Until(() => Pref.IsFailing);
        NotificationsManager.Instance.Display("Progress Not Saved".Localize(), Advice.Localize(), null, "Ok".Localize());
    }
}
