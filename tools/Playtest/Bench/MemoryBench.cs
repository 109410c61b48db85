/*
 * Plays one headless game for hundreds of runs and compares the memory in use before and after.
 * Play does the work in sittings of ten runs, each closed by a day passing and a reload of the
 * scene. A first, shorter call to Play warms the game up, so that what is built once and kept is
 * already part of the first footprint.
 */
namespace Tessivane.Playtest;

/// <summary>One launch that goes on and on must not grow.</summary>
public static class MemoryBench
{
    private const int Sittings = 50;
    private const int WarmUpSittings = 10;
    private const int RunsPerSitting = 10;

    [Benchmark("memory")]
    public static IEnumerable<Figure> Measure()
    {
        using var game = new HeadlessGame().LaunchToMenu();
        Play(game, WarmUpSittings);
        var before = Footprint();
        Play(game, Sittings);
        var after = Footprint();

        var span = $"{Sittings * RunsPerSitting} runs and {Sittings} reloads";
        return
        [
            new($"live objects, growth over {span}", after.Live - before.Live, "MB", 1),
            new($"resident memory, growth over {span}", after.Resident - before.Resident, "MB", 10),
        ];
    }

    private static void Play(HeadlessGame game, int sittings)
    {
        for (var run = 0; run < sittings * RunsPerSitting; run++)
        {
            // The bank is set again before each run, so losses cannot add up and keep the guest
            // from a tile.
            App.Prefs.SetLong("GambleManager.bank", 1_000_000);
            var guest = new Guest(game);
            guest.Enter(Guest.Tiles[run % Guest.Tiles.Count]);
            while (!Table.gameOver)
            {
                guest.TakeTurn();
                // The picture is disposed at once, so the bench itself holds none of them when
                // memory is read.
                game.Picture().Dispose();
            }

            guest.GoHome();
            game.ForgetLog();
            // Counting from one puts the reload after the tenth run, the twentieth and so on,
            // never before the first.
            if ((run + 1) % RunsPerSitting == 0)
            {
                // The menu keeps a row for each tournament of the last week, so the warm-up must last that long.
                game.PassTime(TimeSpan.FromDays(1));
                App.Scene.Reload();
                game.Wait(1);
            }
        }
    }

    /// <summary>
    /// The first collection finds objects with finalizers, and only after these have run can the
    /// second free them. The aggressive, compacting one also hands unused memory back to the
    /// system, without which the resident size would say little.
    /// </summary>
    private static (double Live, double Resident) Footprint()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (GC.GetTotalMemory(forceFullCollection: false) / 1048576.0, Environment.WorkingSet / 1048576.0);
    }
}
