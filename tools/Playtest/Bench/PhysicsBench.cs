/*
 * Times the physics alone, on a trial table with rails and a rack but no game around it. Each
 * round puts the balls back, sends them off in random directions and runs 400 steps, and its
 * results are divided by that number. The first half of the 1200 rounds is warm-up and is thrown
 * away.
 */
using System.Diagnostics;

namespace Tessivane.Playtest;

public static class PhysicsBench
{
    private const int Rounds = 600;
    private const int StepsPerRound = 400;

    [Benchmark("physics")]
    public static IEnumerable<Figure> Measure()
    {
        using var game = new HeadlessGame().LaunchEngine();
        using var table = new TrialTable().WithRails().WithRack(gap: 0.5f);
        var places = table.Balls.ConvertAll(ball => ball.Owner.Position);
        // The fixed seed gives the same headings in the same order at every run of the bench.
        var random = new Rng(1);

        var rounds = Enumerable.Range(0, 2 * Rounds).Select(_ => Round()).ToList()[Rounds..];
        return
        [
            new("step with 11 moving balls, median", rounds.Select(round => round.Micros).Percentile(50), "µs", 10),
            new("allocated in a step", rounds.Average(round => round.Bytes), "bytes", 0),
        ];

        (double Micros, double Bytes) Round()
        {
            // Balls return to their first places with a speed of 20 each, so no round inherits the
            // slowed or scattered state of the last.
            foreach (var (ball, place) in table.Balls.Zip(places))
                (ball.Owner.Position, ball.Velocity) = (place, TrialTable.Level(TrialTable.Heading(random.Range(0f, 360)) * 20));

            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            table.Run(StepsPerRound * GameTime.StepSize);
            var micros = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            return (micros / StepsPerRound, (double)(GC.GetAllocatedBytesForCurrentThread() - bytes) / StepsPerRound);
        }
    }
}
