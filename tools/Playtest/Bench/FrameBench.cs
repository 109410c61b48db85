/*
 * Times single frames of each stage in Stage.All, stepping a headless game and capturing its
 * picture without a window. Each round starts a new game with its own seed, plays to the start of
 * the stage and records time, allocated bytes and full collections for every frame. Measure
 * discards the warm-up rounds and draws its figures from the frames of all the others pooled
 * together.
 */
using System.Diagnostics;
using Tessivane.Game;

namespace Tessivane.Playtest;

/// <summary>What a frame costs before anything is drawn.</summary>
public static class FrameBench
{
    private const int WarmUpRounds = 10;
    private const int Rounds = 20;
    private const int FramesPerRound = 240;

    [Benchmark("update and physics")]
    public static IEnumerable<Figure> Measure()
    {
        foreach (var stage in Stage.All)
        {
            // Seeds 1 to 30 are played in order and the first ten rounds dropped, by when the JIT
            // has had time to compile the hot code. That leaves at most 20 * 240 = 4800 frames.
            var frames = Enumerable.Range(1, WarmUpRounds + Rounds).Select(seed => Round(stage, seed)).ToList()[WarmUpRounds..]
                .SelectMany(round => round).ToList();
            yield return new($"{stage.Name}: frame, mean", frames.Average(frame => frame.Milliseconds), "ms", 0.3);
            yield return new($"{stage.Name}: frame, 99th percentile", frames.Select(frame => frame.Milliseconds).Percentile(99), "ms");
            yield return new($"{stage.Name}: allocated in a frame, median", frames.Select(frame => frame.Bytes).Percentile(50), "bytes", 0);
            yield return new($"{stage.Name}: allocated in a frame, mean", frames.Average(frame => frame.Bytes), "bytes");
            yield return new($"{stage.Name}: full collections", frames.Sum(frame => frame.FullCollections), "", 0);
        }
    }

    private static List<(double Milliseconds, double Bytes, int FullCollections)> Round(Stage stage, int seed)
    {
        using var game = new HeadlessGame { Seed = seed };
        stage.Begin(game);

        // The rubbish of the rounds before is not this one's.
        GC.Collect();
        // The list gets its full capacity now, so adding a frame never makes it grow during the
        // round.
        List<(double, double, int)> frames = new(FramesPerRound);
        // A stage with a tile is a shot in motion and ends early when the shot does; the menu has
        // no tile and runs for all 240 frames.
        while (frames.Count < FramesPerRound && (stage.Tile is null || Table.Phase == TurnPhase.ShotInMotion))
        {
            // Generation 2 is the full collection. The byte counter covers this thread alone, so
            // work done on others does not show.
            var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2));
            var start = Stopwatch.GetTimestamp();
            game.Step();
            game.Loop.Capture();
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            frames.Add((milliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(2) - collections));
        }

        return frames;
    }
}
