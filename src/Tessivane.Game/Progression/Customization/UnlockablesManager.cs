using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>Hands out the cue sticks that are earned with gold medals and with a perfect Standard Run.</summary>
public sealed class UnlockablesManager : Singleton<UnlockablesManager>
{
    /// <summary>Unlocks a cue stick and tells the player why, unless it is theirs already. The reason is given in English.</summary>
    public static void AwardCueStick(string uniqueName, string reason)
    {
        var cueSticks = GameManager.Instance.GetCustomization(CustomizeType.CueStick);
        if (cueSticks.IsAvailable(uniqueName))
            return;

        cueSticks.SetAvailable(uniqueName);
        NotificationsManager.Instance.DisplayUnlockableNotice(uniqueName.Localize(), reason.Localize());
    }

    protected override void OnWake()
    {
        base.OnWake();
        EventPrefs.Changed(EventPrefs.GoldKey).Listen(this, GoldChanged);
        EventPrefs.Changed(new ModeStats(Constants.normal).HighScoreKey).Listen(this, HighScoreChanged);
    }

    private static void GoldChanged(string key)
    {
        if (EventPrefs.gold >= 1)
            AwardCueStick(Cosmetics.CoolStyle, "Win 1 gold medal");
        if (EventPrefs.gold >= 10)
            AwardCueStick(Cosmetics.RestAndRelaxation, "Win 10 gold medals");
    }

    private static void HighScoreChanged(string key)
    {
        if (new ModeStats(Constants.normal).HighScore >= ModeStats.PerfectScore)
            AwardCueStick(Cosmetics.BirthdaySuit, "Get a perfect score in Standard Run");
    }
}
