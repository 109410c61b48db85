using Tessivane.Game.Content;

namespace Tessivane.Game.Scene;

/// <summary>The manager of High Stakes, which stands in the world, and its screens, which lie on the canvas.</summary>
internal sealed class HighStakesScene
{
    public HighStakesScene(MusicManager music)
    {
        var conditions = new ConditionsList().Panel;
        var offer = OfferScreen.Build(conditions);
        var stake = StakeScreen.Build(music);

        Screens = Ui.Group("High Stakes screens").With(GambleStrip.Build(conditions), conditions, offer, stake);
        Manager = new SceneObject("GambleManager").With(new SideBetManager()).Add(new GambleManager
        {
            payouts = StakeTables.All,
            defaultAvailableConditionsList = Conditions.PoolA,
            panel = stake,
            sideBetPanel = offer,
        });
    }

    public GambleManager Manager { get; }
    public Widget Screens { get; }
}
