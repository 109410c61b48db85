/*
 * Tries the solver on five kinds of random case, each trial in an engine launched for it. Run
 * gives each entry of All a case count and a generator; the trial builds its tables, steps them
 * through App.Physics, throws at the first broken promise and otherwise returns its summary. Break
 * sets up the shot that breaks, crowding and repeats start from, and PlayOut steps the first two
 * to rest while checking them. Tables share the running engine's scene, so each is disposed before
 * the next is built.
 */
using static Tessivane.Game.Content.TableLayout;
using static Tessivane.Playtest.TrialTable;

namespace Tessivane.Playtest;

/// <summary>What the solver promises, tried on random cases. The tests run a few of each and the command a great many.</summary>
public static class PhysicsTrials
{
    private const float TopSpeed = 140;

    /// <summary>Each takes a number of cases, throws <see cref="PlaytestFailure"/> at a broken promise, and else sums up.</summary>
    public static IReadOnlyDictionary<string, Func<int, Rng, string>> All { get; } = new Dictionary<string, Func<int, Rng, string>>
    {
        ["cut shots"] = CutShots,
        ["breaks"] = Breaks,
        ["thin walls"] = ThinWalls,
        ["crowding"] = (cases, dice) => Crowding(cases / 10, dice),
        ["repeats"] = (cases, dice) => Repeats(cases / 10, dice),
    };

    [Command("physics [--cases N] [--seed S]", "tries the solver on cut shots, breaks, thin walls, crowding and repeats")]
    public static int Run(Arguments arguments)
    {
        // Crowding and repeats get a tenth of the cases: 1,000 of the default 10,000, and none at
        // all below 10.
        var (cases, seed) = (arguments.Number("--cases", 10_000), arguments.Number("--seed", 1));
        return Series.Run("trials", All, trial => trial.Key, trial =>
        {
            using var game = new HeadlessGame().LaunchEngine();
            // A new generator for each trial keeps its cases independent of what earlier trials
            // drew.
            Console.WriteLine($"{trial.Key,-12} {trial.Value(cases, new Rng(seed))}");
        });
    }

    private static string CutShots(int cases, Rng dice)
    {
        // For equal masses, the struck ball takes this share of the speed along the line of
        // centres: a restitution of 0.9 would give 0.95. It has to stay below 1, or a straight
        // shot would leave the cue ball no speed to divide by below.
        const double Passed = (1 + (double)BallRestitution) / 2;
        var (worstAngle, worstSpeed) = (0.0, 0.0);
        for (var i = 0; i < cases; i++)
        {
            // The first four cases are the corners of the range.
            var cut = i < 4 ? i % 2 * 75 : dice.Range(0f, 75);
            // Spreads speeds evenly by ratio, so slow shots are tried as often as fast ones. Cases
            // 0 and 1 run at 0.3, cases 2 and 3 at 140, each pair with cuts of 0° and 75°.
            var speed = 0.3f * MathF.Pow(TopSpeed / 0.3f, i < 4 ? i / 2 : dice.Value());
            var (aim, runUp) = (dice.Range(0f, 360), dice.Range(0.01f, 0.1f));
            var (velocity, line) = (Heading(aim) * speed, Heading(aim + cut));

            using var table = new TrialTable();
            // Starts the cue ball so that it touches the target at the origin after runUp seconds,
            // with the centres along line.
            var cue = table.AddBall(-line * 2 * BallRadius - velocity * runUp, velocity);
            var target = table.AddBall(default);
            // Outlasts the longest run-up of 0.1 s, so the balls have met by the end.
            table.Run(0.11);

            var transfer = line * (float)(Passed * Vector2.Dot(velocity, line));
            foreach (var (ball, expected) in new[] { (target, Level(transfer)), (cue, Level(velocity - transfer)) })
            {
                worstAngle = Math.Max(worstAngle, ball.Velocity.AngleTo(expected));
                worstSpeed = Math.Max(worstSpeed, Math.Abs(ball.Velocity.Length() / expected.Length() - 1) * 100);
            }

            // The worst values carry over between cases, but earlier cases passed, so the one
            // named is the one that broke the limit.
            Require(worstAngle <= 0.01 && worstSpeed <= 0.1, $"A cut of {cut}° at {speed} is off by {worstAngle}° and {worstSpeed} %.");
        }

        return $"{cases} match the closed form within {worstAngle:0.#####}° and {worstSpeed:0.#####} %";
    }

    private static string Breaks(int cases, Rng dice)
    {
        var (longest, pocketed) = (0.0, 0);
        for (var i = 0; i < cases; i++)
        {
            using var table = Break(dice);
            longest = Math.Max(longest, PlayOut(table, $"break {i}"));
            // PlayOut leaves pocketed balls inactive, so this count must follow it.
            pocketed += table.Balls.Count(ball => !ball.Owner.Active);
        }

        return $"{cases} with no escape or gain of energy; at rest within {longest:0.#} s, {(double)pocketed / cases:0.##} balls down";
    }

    private static string ThinWalls(int cases, Rng dice)
    {
        for (var i = 0; i < cases; i++)
        {
            using var table = new TrialTable();
            var angle = dice.Range(0f, 360);
            var front = Heading(angle + 90);
            // At 1400 a ball covers 140 in 0.1 s, less than the 200 from the middle to either end,
            // so it cannot go round.
            table.AddWall(default, angle, length: 400);
            var speed = dice.Range(10, TopSpeed * (i % 2 == 0 ? 1 : 10));
            // Headings 5° to 175° below the wall's own all point away from front, into the wall,
            // from grazing to square on.
            var ball = table.AddBall(front * dice.Range(0.6f, 1), Heading(angle - dice.Range(5f, 175)) * speed);
            ball.Owner.Get<SphereCollider>().Radius = dice.Range(0.01f, 0.5f);
            table.Run(0.1);
            Require(Vector2.Dot(Flat(ball.Owner.Position), front) > 0, $"Ball {i} passed a wall at {speed}.");
        }

        return $"{cases} shots at up to {10 * TopSpeed}, none through";
    }

    /// <summary>Balls, posts and walls appear inside each other and against the rails, and then a hard shot stirs them.</summary>
    private static string Crowding(int cases, Rng dice)
    {
        for (var i = 0; i < cases; i++)
        {
            using var table = Break(dice);
            foreach (var ball in table.Balls)
            {
                // Only place and size change, so the cue ball keeps the velocity that Break gave
                // it and stirs the heap.
                ball.Owner.Position = Level(NearCorner(), BallHeight);
                ball.Owner.LocalScale *= dice.Range(0.7f, 1.6f);
            }

            table.Add(new CapsuleCollider { Radius = 1.2f, Restitution = 1 }, NearCorner());
            table.Add(new CapsuleCollider { Radius = 0.5f, Restitution = 1 }, NearCorner());
            table.AddWall(NearCorner(), dice.Range(0f, 180), length: 3);
            PlayOut(table, $"crowd {i}");
        }

        return $"{cases} heaps came to rest on the table with no gain of energy";

        Vector2 NearCorner() => new(dice.Range(6, 11.8f), dice.Range(0, 5.8f));
    }

    private static string Repeats(int cases, Rng dice)
    {
        for (var i = 0; i < cases; i++)
        {
            var seed = dice.Range(0, int.MaxValue);
            // Compares exactly, without tolerance. The second break follows the first in the same
            // engine, so state left behind that affects the solver would show.
            Require(Outcome(seed).SequenceEqual(Outcome(seed)), $"Two breaks of seed {seed} differ.");
        }

        return $"{cases} breaks played twice, the same bit for bit";

        static List<(Vector3, Quaternion, Vector3)> Outcome(int seed)
        {
            using var table = Break(new Rng(seed));
            table.Run(3);
            return table.Balls.ConvertAll(ball => (ball.Owner.Position, ball.Owner.Rotation, ball.Velocity));
        }
    }

    private static TrialTable Break(Rng dice)
    {
        // Negative draws become 0, so about a third of the racks have touching balls.
        var table = new TrialTable().WithRails().WithRack(gap: Math.Max(0, dice.Range(-0.02f, 0.04f)));
        // WithRack adds the cue ball first and the apex ball next; these indices rely on that
        // order.
        var (cue, apex) = (table.Balls[0], table.Balls[1]);
        cue.Owner.Position += new Vector3(0, 0, dice.Range(-5f, 5));
        var aim = apex.Owner.Position + new Vector3(0, 0, dice.Range(-1.5f, 1.5f));
        cue.Velocity = (aim - cue.Owner.Position).Normalized() * TopSpeed;
        return table;
    }

    /// <returns>The seconds until every ball was asleep or down.</returns>
    private static double PlayOut(TrialTable table, string name)
    {
        const double Patience = 15;
        var energy = double.MaxValue;
        for (var seconds = 0.0; seconds < Patience; seconds += GameTime.StepSize)
        {
            var (energyLeft, isOver) = (0.0, true);
            foreach (var ball in table.Balls)
            {
                if (!table.Holds(ball))
                    throw new PlaytestFailure($"A ball escaped to {ball.Owner.Position} in {name}.");
                ball.Owner.Active = ball.Owner.Position.Y > 1;
                // The balls share one mass, so the sum of squared speeds stands in for energy.
                // Height is left out, or a ball dropping into a hole would count as a gain.
                energyLeft += ball.Owner.Active ? Flat(ball.Velocity).LengthSquared() : 0;
                isOver &= ball.IsSleeping || !ball.Owner.Active;
            }

            if (energyLeft > energy)
                throw new PlaytestFailure($"The balls gained energy after {seconds:0.###} s of {name}.");
            if (isOver)
                return seconds;

            energy = energyLeft;
            App.Physics.Step();
        }

        throw new PlaytestFailure($"The balls still moved after {Patience} s of {name}.");
    }

    private static void Require(bool promise, string otherwise)
    {
        if (!promise)
            throw new PlaytestFailure(otherwise);
    }
}
