using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>The base of tests that put balls where they want them, in a run that is past its break.</summary>
public abstract class TableTest : GameTest
{
    protected TableTest()
    {
        game.LaunchPastTutorial().StartRun();
        game.Wait(1.5);
        bot = new Bot(game);
    }

    protected readonly Bot bot;

    protected static GameManager Manager => GameManager.Instance;
    protected static CueBall Cue => Manager.cueball;
    protected static PocketManager Ring => Manager.pocketManager;

    /// <summary>Starts the run afresh, with x10 at the first pocket and nothing on the table but the cue ball.</summary>
    protected static void Clear(float cueX = -7, float cueZ = 0)
    {
        Manager.totalReset();
        Manager.resetBalls(false);
        Manager.breakShot = false;
        Ring.setViaMPos(false, 0, false);
        Cue.Owner.Position = TableLayout.OnCloth(cueX, cueZ);
    }

    protected static OtherBalls Put(int number, float x, float z) =>
        Manager.spawnBallIndividually(number, TableLayout.OnCloth(x, z), Vector3.Zero, Vector3.Zero);

    protected static float HeadingTo(Vector3 point) => (point - Cue.Owner.Position).Heading();

    protected static Vector2 PixelAt(float x, float z) => App.Scene.Camera!.WorldToScreen(new Vector3(x, 0, z));

    /// <summary>An exact shot, without the pointer.</summary>
    protected void Strike(float heading, float force)
    {
        Cue.cueRotation = heading;
        game.Step();
        Cue.shoot(force);
    }

    /// <summary>Sets a ball rolling as if a shot had hit it.</summary>
    protected static void Roll(OtherBalls ball, Vector3 velocity)
    {
        Manager.startTurnTime = App.Time.Now;
        Manager.setStartShotStateVariables();
        ball.loadVelocities(velocity, Vector3.Zero);
    }
}
