using Tessivane.Game.Content;

namespace Tessivane.Tests;

/// <summary>The base of tests that put balls where they want them, in a run that is past its break.</summary>
public abstract class TableTest : GameTest
{
    protected readonly Bot bot;

    protected TableTest()
    {
        game.LaunchPastTutorial().StartRun();
        game.Wait(1.5);
        bot = new Bot(game);
    }

    /// <summary>Starts the run afresh, with x10 at the first pocket and nothing on the table but the cue ball.</summary>
    protected static void Clear(float cueX = -7, float cueZ = 0)
    {
        Table.totalReset();
        Table.resetBalls(false);
        Table.breakShot = false;
        Ring.setViaMPos(false, 0, false);
        Cue.Owner.Position = TableLayout.OnCloth(cueX, cueZ);
    }

    protected Vector2 PixelAt(float x, float z) => game.PixelAt(new Vector3(x, 0, z));
}
