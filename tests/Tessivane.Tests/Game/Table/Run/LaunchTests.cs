/*
 * Checks what a launch does with stored preferences: where the tutorial step puts the player,
 * which settings take effect, and when the store is cleared.
 */
using Tessivane.Game;

namespace Tessivane.Tests;

public sealed class LaunchTests : RunTest
{
    /// <summary>
    /// A nonsense step such as int.MinValue opens on the table with the back key working, unlike
    /// step 0.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, false)]
    [InlineData(2, true, 1, false)]
    [InlineData(3, false, 0, true)]
    [InlineData(int.MinValue, true, 0, true)]
    public void The_game_opens_where_the_tutorial_stands(int step, bool onTheTable, int shootMode, bool backKeyWorks)
    {
        game.Launch(prefs =>
        {
            prefs.SetInt(TutorialManager.ActiveStepId, step);
            prefs.SetBool("ShootingRight", true);
            prefs.SetBool("batterySaver", true);
        });
        game.Wait(1);

        Assert.Equal((onTheTable, shootMode), (Table.playingGame, Table.ShootMode));
        Assert.Equal((backKeyWorks, 30), (VorrelBackHandler.backHandlerInstance!.Enabled, App.Time.TargetFrameRate));
    }

    [Fact]
    public void Only_the_first_launch_clears_the_store()
    {
        // Just the engine starts here, so the value is in the store before the game's first
        // launch.
        game.LaunchEngine().Loop.Prefs.SetInt("left over", 1);
        game.Quit().Launch();
        Assert.False(App.Prefs.Has("left over"));

        App.Prefs.SetInt("kept", 1);
        // An older stored version is replaced but does not count as a first launch.
        App.Prefs.SetString(FirstPlayCheck.VersionKey, "0.1");
        game.Quit().Launch();
        Assert.Equal((true, App.Device.AppVersion), (App.Prefs.Has("kept"), App.Prefs.GetString(FirstPlayCheck.VersionKey)));
    }
}
