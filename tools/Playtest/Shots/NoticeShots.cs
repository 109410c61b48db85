using Tessivane.Game;

namespace Tessivane.Playtest;

public static class NoticeShots
{
    [Shot("popup")]
    public static void Popup(HeadlessGame game, Snap snap)
    {
        game.Launch();
        NotificationsManager.Instance.popup.Display("New Game".Localize(), "Tap again to confirm".Localize(), answer => { });
        game.Wait(1);
        snap();

        game.Click("Answer two");
        NotificationsManager.Instance.DisplayLoadingBlocker("Loading".Localize(), showBall: true);
        game.Wait(1.2);
        snap("loading");
    }
}
