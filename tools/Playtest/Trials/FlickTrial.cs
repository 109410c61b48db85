using Tessivane.Game;
using Tessivane.Game.Content;

namespace Tessivane.Playtest;

/// <summary>
/// Flicks the power bar as people flick a mouse, through the real pointer path, and tells what force each gesture gives at
/// the break, at several frame rates, and whether it would break in the tutorial.
/// </summary>
public static class FlickTrial
{
    private static readonly int[] FrameRates = [30, 60, 144];
    private static readonly int[] Lengths = [150, 300, 450, 600];
    private static readonly double[] Durations = [0.1, 0.2, 0.3, 0.35];
    private static readonly double[] Rests = [0, 0.05, 0.1, 0.15];

    // Soft pushes, quick and gentle, whose roll a short rest must not cut.
    private static readonly int[] SoftLengths = [30, 50, 75, 100];
    private static readonly double[] SoftDurations = [0.15, 0.3, 0.4];

    // Pixels that a trembling hand shifts the pointer by, either way, while it rests.
    private const float Tremor = 3;
    private const int TremorSeed = 3, TremorSeeds = 12;

    // The frame rate that the game is ticked at on a desktop.
    private const int OwnFrameRate = 60;

    /// <summary>Flicks that ease out and are then held on, and short quick ones beside long slower ones.</summary>
    private static readonly Gesture[] HeldFlicks =
    [
        new(Profile.Slowing, 30, 0.15, 0.05),
        new(Profile.Slowing, 75, 0.15, 0.05),
        new(Profile.Slowing, 40, 0.15, 0),
        new(Profile.Slowing, 40, 0.15, 0.15),
        new(Profile.Slowing, 40, 0.15, 0.3),
        new(Profile.Slowing, 120, 0.15, 0.7),
        new(Profile.Slowing, 300, 0.15, 0.3),
        new(Profile.Slowing, 180, 0.1, 0.05),
        new(Profile.Slowing, 250, 0.25, 0.05),
    ];
    /// <summary>Flicks played with xdotool in the real window: when the pointer got how far, the last pair being the release.</summary>
    private static readonly Gesture[] RecordedFlicks =
    [
        Recorded([(0, 0), (0.0137, 25), (0.0241, 49), (0.0337, 72), (0.044, 94), (0.0546, 115), (0.0633, 135), (0.0743, 154), (0.0835, 172), (0.0934, 189), (0.1044, 205), (0.1136, 220), (0.1243, 233), (0.1334, 246), (0.1443, 258), (0.1552, 269), (0.1652, 279), (0.1744, 287), (0.1857, 295), (0.1943, 302), (0.2039, 307), (0.214, 312), (0.2244, 315), (0.2338, 318), (0.2442, 319), (0.2548, 320), (0.3049, 320)]),
        Recorded([(0, 0), (0.0153, 31), (0.0284, 61), (0.0395, 90), (0.0513, 118), (0.0632, 144), (0.0762, 169), (0.0868, 193), (0.1004, 215), (0.1112, 236), (0.1242, 256), (0.135, 275), (0.1478, 292), (0.1593, 308), (0.1722, 323), (0.1831, 336), (0.1963, 348), (0.2072, 359), (0.219, 369), (0.2321, 377), (0.2433, 384), (0.257, 390), (0.267, 394), (0.2789, 397), (0.292, 399), (0.3043, 400), (0.4043, 400)]),
        Recorded([(0, 0), (0.0117, 24), (0.0209, 46), (0.0283, 68), (0.0366, 88), (0.0451, 108), (0.0534, 127), (0.0606, 144), (0.0687, 161), (0.0768, 177), (0.0867, 192), (0.0936, 206), (0.1006, 219), (0.1089, 231), (0.1169, 242), (0.125, 252), (0.1346, 261), (0.1411, 269), (0.1484, 276), (0.1584, 283), (0.1641, 288), (0.1721, 292), (0.1815, 296), (0.188, 298), (0.1984, 300), (0.2094, 300), (0.2173, 300)]),
        Recorded([(0, 0), (0.0228, 0), (0.0308, 2), (0.0402, 5), (0.0544, 11), (0.0719, 20), (0.0871, 33), (0.0943, 48), (0.1062, 67), (0.118, 88), (0.1317, 111), (0.149, 136), (0.1645, 162), (0.175, 188), (0.1803, 214), (0.1889, 239), (0.1972, 262), (0.2088, 283), (0.2213, 302), (0.2327, 317), (0.2442, 330), (0.2552, 339), (0.2672, 345), (0.2819, 348), (0.292, 350), (0.3191, 350), (0.3951, 350)]),
        Recorded([(0, 0), (0.0369, 12), (0.049, 24), (0.061, 36), (0.0729, 48), (0.0807, 60), (0.1018, 72), (0.11, 84), (0.1154, 96), (0.1219, 108), (0.1335, 120), (0.1399, 132), (0.1442, 144), (0.1576, 156), (0.164, 168), (0.186, 180), (0.2001, 192), (0.2043, 204), (0.214, 216), (0.2227, 228), (0.2307, 240), (0.2387, 252), (0.2478, 264), (0.2631, 276), (0.2741, 288), (0.2824, 300), (0.3729, 300)]),
        Recorded([(0, 0), (0.0203, 39), (0.0314, 77), (0.0391, 113), (0.0561, 147), (0.0685, 180), (0.0802, 211), (0.0886, 241), (0.1002, 269), (0.1151, 295), (0.1254, 320), (0.137, 343), (0.1522, 365), (0.1644, 385), (0.1772, 403), (0.1883, 420), (0.2002, 435), (0.2124, 449), (0.224, 461), (0.236, 471), (0.25, 480), (0.2628, 487), (0.2719, 493), (0.2825, 497), (0.2963, 499), (0.3046, 500), (0.4084, 500)]),
        Recorded([(0, 0), (0.0183, 8), (0.0284, 15), (0.0433, 23), (0.0547, 29), (0.0671, 36), (0.0798, 42), (0.0886, 48), (0.1024, 54), (0.1159, 59), (0.1275, 64), (0.1381, 69), (0.154, 73), (0.1633, 77), (0.1755, 81), (0.1844, 84), (0.1962, 87), (0.2089, 90), (0.2209, 92), (0.2326, 94), (0.2448, 96), (0.2577, 97), (0.2688, 99), (0.2799, 99), (0.2924, 100), (0.3032, 100), (0.4056, 100)]),
    ];

    private static readonly float[] FlickSpeeds = [FlickSlider2.SlowestFlick + 0.01f, 0.5f, 0.75f, 1, 1.5f, 2, 3, 4, 5.5f, FlickSlider2.LongestLag];

    [Command("flicks [--all]", "tells the force of human-like flicks of the power bar, and how far a soft, a medium and a full shot roll")]
    public static int Run(Arguments arguments)
    {
        using var game = new HeadlessGame();
        game.LaunchPastTutorial().StartRun();

        var results = Gestures().Select(gesture => (gesture, forces: FrameRates.Select(rate => ForceOf(game, gesture, rate)).ToArray(), speed: LastSpeed)).ToList();
        Print(results, showAll: arguments.Has("--all"));

        Console.WriteLine();
        var rolls = new RollTable(game);
        var seen = Gestures().Concat(SoftGestures()).Concat(HeldFlicks).Select(gesture => Seen(game, gesture, rolls)).ToList();
        PrintSeen(game, seen);

        Console.WriteLine();
        game.FrameLength = HeadlessGame.FrameSeconds;
        Console.WriteLine("How far the cue ball rolls on an open table, for flicks of some speeds (the bar's lag at the release):");
        foreach (var speed in FlickSpeeds)
        {
            var force = Bar.ForceOf(speed, breakShot: false);
            var way = RollOut(game, force);
            Console.WriteLine($"speed {speed,4:0.00}: force {force,5:0}, rolls {way,6:0.00} units, {way / (2 * TableLayout.BallRadius),5:0.0} ball widths");
        }

        return 0;
    }

    /// <summary>The speed of the last flick, as the bar measured it just before it was let go.</summary>
    public static float LastSpeed { get; private set; }

    /// <summary>The last flick was fast enough to strike the ball.</summary>
    public static bool LastHit { get; private set; }

    /// <summary>How far the tip of the cue stick was from the cue ball's centre, in pixels, just before the last flick was let go.</summary>
    public static float LastTip { get; private set; }

    /// <summary>Pixels of the screen that a unit of the table spans.</summary>
    public static float PixelsPerUnit => App.Scene.Camera!.PixelsPerUnit;

    /// <summary>How far the tip of the cue stick is from the cue ball's centre, in pixels.</summary>
    public static float TipPixels => Vector3.Distance(Cue.cue.Position.Level(), Cue.Owner.Position.Level()) * PixelsPerUnit;

    private static FlickSlider2 Bar => (Table.ShootMode < 0 ? Table.powerBarLeft : Table.powerBarRight).Get<FlickSlider2>();

    /// <summary>Human flicks: even, slowing and smooth; short and long, quick and slow; let go at once or after a rest.</summary>
    public static IEnumerable<Gesture> Gestures()
    {
        return (
            from profile in Enum.GetValues<Profile>()
            from pixels in Lengths
            from seconds in Durations
            from rest in Rests
            where profile != Profile.Recorded
            select new Gesture(profile, pixels, seconds, rest)).Concat(RecordedFlicks);
    }

    /// <summary>Soft pushes, even and slowing, each let go at once and after short rests.</summary>
    public static IEnumerable<Gesture> SoftGestures() =>
        from profile in (Profile[])[Profile.Even, Profile.Slowing]
        from pixels in SoftLengths
        from seconds in SoftDurations
        from rest in Rests
        select new Gesture(profile, pixels, seconds, rest);

    /// <summary>
    /// The force of the break that a gesture makes, with the game ticked at a frame rate. A hand that trembles shifts the
    /// pointer by up to some pixels along the bar in every frame of the rest.
    /// </summary>
    public static float ForceOf(HeadlessGame game, Gesture gesture, int frameRate, float tremorPixels = 0, int tremorSeed = TremorSeed)
    {
        game.FrameLength = 1.0 / frameRate;
        PrepareBreak(game);

        var bar = Bar;
        var force = float.NaN;
        void Hear(float f, bool allowedHit) => (force, LastHit) = (f, allowedHit);
        FlickSlider2.shot.Add(Hear);
        var start = bar.Owner.Position - Vector3.UnitX * bar.Length * 0.4f;
        var pixelsPerUnit = PixelsPerUnit;
        var shake = new Rng(tremorSeed);
        Vector2 PixelAt(double time) => game.PixelAt(start + Vector3.UnitX * (float)(gesture.PixelsAt(time) / pixelsPerUnit));
        Vector2 ShakenAt(double time) =>
            time <= gesture.Seconds || tremorPixels == 0
                ? PixelAt(time)
                : game.PixelAt(start + Vector3.UnitX * (float)((gesture.PixelsAt(time) + shake.Range(-tremorPixels, tremorPixels)) / pixelsPerUnit));

        // Each frame sees where the pointer is at its start. The button comes up in the first frame after the rest, and
        // the game gives a move that comes with it a frame of its own.
        game.Press(PixelAt(0));
        for (var frame = 1; frame * game.FrameLength < gesture.Seconds + gesture.Rest; frame++)
            game.MoveTo(ShakenAt(frame * game.FrameLength));
        if ((tremorPixels == 0 || gesture.Rest == 0) && App.Input.Pointer != PixelAt(gesture.Seconds))
            game.MoveTo(PixelAt(gesture.Seconds));
        LastSpeed = bar.value;
        LastTip = TipPixels;
        game.Release();
        FlickSlider2.shot.Remove(Hear);
        if (float.IsNaN(force))
            throw new PlaytestFailure($"The flick {gesture} raised no shot.");
        return force;
    }

    /// <summary>How far the cue ball rolls on an empty table when struck with some force.</summary>
    public static float RollOut(HeadlessGame game, float force)
    {
        PrepareBreak(game);
        Table.breakShot = false;
        foreach (var ball in Balls)
            ball.Owner.Position = ball.Owner.Position with { X = 50 };
        Cue.Owner.Position = TableLayout.OnCloth(-10, 0);
        Cue.cueRotation = 90;
        game.Step();

        var (way, last) = (0f, Cue.Owner.Position);
        Bar.Shoot(force);
        game.WaitUntil(() =>
        {
            way += Vector3.Distance(last.Level(), Cue.Owner.Position.Level());
            last = Cue.Owner.Position;
            return !Cue.ballMoving;
        }, 30, "the cue ball to stop");
        return way;
    }

    // A gesture at the game's own frame rate, still and with a trembling rest: the stick just before the release, the force
    // of the break, and how far the same flick would roll the cue ball after the break.
    private static Sight Seen(HeadlessGame game, Gesture gesture, RollTable rolls)
    {
        Outcome Play(float tremor)
        {
            var force = ForceOf(game, gesture, OwnFrameRate, tremor);
            return new(LastTip, force, LastHit ? rolls.Widths(Usual(force)) : 0);
        }

        return new(gesture, Play(0), Play(Tremor));
    }

    private static void PrintSeen(HeadlessGame game, List<Sight> seen)
    {
        PrepareBreak(game);
        var resting = TipPixels;
        Console.WriteLine($"At {OwnFrameRate} frames a second: how far the stick's tip is from the ball's centre just before the release (at rest {resting:0.0} px),");
        Console.WriteLine($"the break's force, and how many ball widths the same flick rolls the cue ball after the break; still and with ±{Tremor:0} px of tremor in the rest.");
        Console.WriteLine($"{"profile",-8} {"px",4} {"s",5} {"rest",5}  {"tip px",6} {"force",6} {"widths",6}  {"tip px",6} {"force",6} {"widths",6}");
        foreach (var (gesture, still, shaken) in seen)
        {
            Console.WriteLine(
                $"{gesture.Profile,-8} {gesture.Pixels,4} {gesture.Seconds,5:0.00} {gesture.Rest,5:0.00}  {still.Tip,6:0.0} {still.Force,6:0} {still.Widths,6:0.00}  {shaken.Tip,6:0.0} {shaken.Force,6:0} {shaken.Widths,6:0.00}");
        }

        var atOnce = seen.Where(sight => sight.Gesture.Rest <= 0.05 && sight.Still.Widths > 0).ToList();
        foreach (var widths in (float[])[1, 10])
        {
            var near = atOnce.MinBy(sight => Math.Abs(MathF.Log(sight.Still.Widths / widths)))!;
            Console.WriteLine($"The flick that rolls nearest {widths:0} ball widths ({near.Still.Widths:0.00}, {near.Gesture}) draws the tip back {near.Still.Tip - resting:0.0} px.");
        }

        // Soft and medium shots, where a little force is a lot of the way.
        var forgiven = seen.Where(sight => sight.Gesture.Rest is > 0 and <= 0.15)
            .Select(sight => (sight.Gesture, atOnce: seen.FirstOrDefault(other => other.Gesture == sight.Gesture with { Rest = 0 })?.Still.Widths ?? 0, rested: sight.Still.Widths))
            .Where(pair => pair.atOnce is > 0 and <= 30)
            .MinBy(pair => Math.Min(pair.rested / pair.atOnce, pair.atOnce / pair.rested));
        Console.WriteLine($"A rest of up to 0.15 s changes the roll of a shot of 30 widths or less by at most {Math.Abs(forgiven.rested / forgiven.atOnce - 1):P0} ({forgiven.Gesture}).");

        var shook = seen.Where(sight => sight.Gesture.Rest > 0 && sight.Still.Widths > 0)
            .MaxBy(sight => Math.Abs(MathF.Log(Math.Max(sight.Shaken.Widths, 0.01f) / sight.Still.Widths)))!;
        Console.WriteLine($"Tremor changes a roll by at most {shook.Shaken.Widths / shook.Still.Widths - 1:P0} ({shook.Gesture}: {shook.Still.Widths:0.00} still, {shook.Shaken.Widths:0.00} trembling).");
        var mark = ShootPracticeCheck.ShootForce;
        var turned = seen.Count(sight => sight.Still.Force >= mark != sight.Shaken.Force >= mark);
        Console.WriteLine($"Tremor turns {turned} of {seen.Count} flicks from breaking in the tutorial to not, or back.");

        // Held past the rest that the bar forgives, a trembling hand must forget the flick as a still one does.
        var held = HeldFlicks.Where(gesture => gesture.Rest >= 0.2).Concat([new(Profile.Slowing, 120, 0.15, 0.4), new(Profile.Slowing, 120, 0.15, 0.5)]);
        foreach (var gesture in held)
        {
            var still = ForceOf(game, gesture, OwnFrameRate);
            var stillHit = LastHit;
            var shaken = Enumerable.Range(1, TremorSeeds).Select(seed => (force: ForceOf(game, gesture, OwnFrameRate, Tremor, seed), hit: LastHit)).ToList();
            Console.WriteLine(
                $"Held {gesture}: still {still:0}{(stillHit ? "" : ", no shot")}; trembling, over {TremorSeeds} hands, {shaken.Min(shake => shake.force):0} to {shaken.Max(shake => shake.force):0}, " +
                $"{shaken.Count(shake => shake.hit != stillHit)} shots changed, {shaken.Count(shake => shake.force >= mark != still >= mark)} breaks changed.");
        }
    }

    private static void PrepareBreak(HeadlessGame game)
    {
        Table.totalReset();
        Table.breakShot = true;
        game.Step();
        if (Table.ShootMode == 0)
            game.Click("Shoot right");
        game.WaitUntil(() => game.CanClick(Bar.Owner.Get<HitArea>()) && Bar.readyToShoot, 5, "the power bar to be in reach");
        game.Wait(0.5);
    }

    private static void Print(List<(Gesture gesture, float[] forces, float speed)> results, bool showAll)
    {
        var mark = ShootPracticeCheck.ShootForce;
        Console.WriteLine($"Break force of each flick at {string.Join(", ", FrameRates)} frames a second; the tutorial asks for {mark:0}.");
        Console.WriteLine($"{"profile",-8} {"px",4} {"s",5} {"rest",5} {string.Join(" ", FrameRates.Select(rate => $"{rate + " fps",7}"))}  {"usual",6} {"speed",5}  tutorial");
        foreach (var (gesture, forces, speed) in results.Where(result => showAll || result.gesture.IsListed))
        {
            var breaks = forces.All(force => force >= mark) ? "breaks" : forces.Any(force => force >= mark) ? "some" : "too soft";
            Console.WriteLine(
                $"{gesture.Profile,-8} {gesture.Pixels,4} {gesture.Seconds,5:0.00} {gesture.Rest,5:0.00} {string.Join(" ", forces.Select(force => $"{force,7:0}"))}  {Usual(forces[1]),6:0} {speed,5:0.00}  {breaks}");
        }

        var musts = results.Where(result => result.gesture.MustBreak).ToList();
        var failed = musts.Count(result => result.forces.Any(force => force < mark));
        Console.WriteLine($"Of {musts.Count} flicks of 300 px or more in 0.3 s or less, resting 0.1 s or less: {failed} fail the tutorial.");

        var rested = results.Where(result => result.gesture.Rest == 0.1)
            .Select(result => (result.gesture, kept: Usual(result.forces[1]) / Usual(results.First(other => other.gesture == result.gesture with { Rest = 0 }).forces[1])))
            .MinBy(result => result.kept);
        Console.WriteLine($"A rest of 0.1 s keeps at least {rested.kept:P0} of the force of a shot after the break ({rested.gesture}).");

        var spread = results.Select(result => (result.gesture, spread: result.forces.Max() / result.forces.Min() - 1)).MaxBy(result => result.spread);
        Console.WriteLine($"Across frame rates the force differs by at most {spread.spread:P1} ({spread.gesture}).");
    }

    // The force that the same flick gives after the break.
    private static float Usual(float breakForce)
    {
        var bar = Bar;
        var share = (breakForce - bar.minForceBreak) / (bar.maxForceBreak - bar.minForceBreak);
        return bar.minForce + share * (bar.maxForce - bar.minForce);
    }

    private readonly record struct Outcome(float Tip, float Force, float Widths);

    private sealed record Sight(Gesture Gesture, Outcome Still, Outcome Shaken);

    /// <summary>How far the cue ball rolls for forces across the range of a shot after the break, measured once and read between.</summary>
    private sealed class RollTable
    {
        private const int Steps = 40;
        private readonly List<(float Force, float Widths)> rolls = [];

        public RollTable(HeadlessGame game)
        {
            game.FrameLength = HeadlessGame.FrameSeconds;
            var (least, most) = (Bar.minForce, Bar.maxForce);
            for (var step = 0; step <= Steps; step++)
            {
                var force = least + (most - least) * MathF.Pow(step / (float)Steps, 2);
                rolls.Add((force, RollOut(game, force) / (2 * TableLayout.BallRadius)));
            }
        }

        public float Widths(float force)
        {
            var above = rolls.FindIndex(roll => roll.Force >= force);
            if (above <= 0)
                return rolls[Math.Max(above, 0)].Widths;
            var (low, high) = (rolls[above - 1], rolls[above]);
            return float.Lerp(low.Widths, high.Widths, (force - low.Force) / (high.Force - low.Force));
        }
    }

    private static Gesture Recorded(params (double Time, int Pixels)[] path)
    {
        var arrived = path.First(point => point.Pixels == path[^1].Pixels).Time;
        return new(Profile.Recorded, path[^1].Pixels, arrived, path[^1].Time - arrived) { Path = path };
    }

    public enum Profile
    {
        Even,
        Slowing,
        Smooth,
        Recorded,
    }

    public sealed record Gesture(Profile Profile, int Pixels, double Seconds, double Rest)
    {
        /// <summary>Where a recorded flick was when.</summary>
        public IReadOnlyList<(double Time, int Pixels)>? Path { get; init; }

        public bool MustBreak => Pixels >= 300 && Seconds <= 0.3 && Rest <= 0.1;

        /// <summary>The rows printed without --all.</summary>
        public bool IsListed => Path is not null || (Pixels is 150 or 300 or 600 && Seconds is 0.1 or 0.2 or 0.3 && Rest is 0 or 0.1 or 0.15);

        /// <summary>How far the pointer has gone from where it was pressed.</summary>
        public double PixelsAt(double time)
        {
            if (Path is not null)
            {
                var next = Path.Skip(1).FirstOrDefault(point => point.Time >= time, Path[^1]);
                var last = Path.LastOrDefault(point => point.Time <= time, Path[0]);
                return next.Time == last.Time ? last.Pixels : double.Lerp(last.Pixels, next.Pixels, (time - last.Time) / (next.Time - last.Time));
            }

            var u = Math.Clamp(time / Seconds, 0, 1);
            var share = Profile switch
            {
                Profile.Even => u,
                Profile.Slowing => 1 - (1 - u) * (1 - u),
                _ => u * u * u * (10 - 15 * u + 6 * u * u),
            };
            return Pixels * share;
        }

        public override string ToString() => $"{Profile.ToString().ToLowerInvariant()} {Pixels} px in {Seconds} s, rest {Rest} s";
    }
}
