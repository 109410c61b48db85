namespace Tessivane.Game;

/// <summary>
/// Tells the player that progress is not reaching the disk: once for each spell of failure, so that a disk that fills up
/// again after it was freed is told of again. Few players ever see the log. A spell that begins while the notice is still
/// up is told by that notice.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private const string Advice =
        "The game cannot write to its data folder. You can play on, but you may lose your progress when you quit.";

    protected override void OnWake() => Run(Watch());

    private static IEnumerable<Wait> Watch()
    {
        var told = 0;
        var showing = false;
        while (true)
        {
            yield return Wait.Until(() => !showing && Pref.FailureSpells > told);
            told = Pref.FailureSpells;
            showing = true;
            NotificationsManager.Instance.Display(
                "Progress Not Saved".Localize(), Advice.Localize(), () => showing = false, "Ok".Localize());
        }
    }
}
