namespace Tessivane.Game;

/// <summary>Announces the stake table's reward when it appears, if that is earned and has not been announced.</summary>
public sealed class DisplayEarnedAward : Component
{
    protected override void OnEnable()
    {
        GambleManager.Instance.payoutUpdated.ListenWhileEnabled(this, Announce);
        Announce();
    }

    private static void Announce() => GambleManager.Instance.currentPayout.TryNotifyAward();
}
