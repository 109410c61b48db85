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
    private static readonly float[] FlickSpeeds = [FlickSlider2.SlowestFlick + 0.01f, 0.5f, 1, 1.5f, 2, 3, 4, 5.5f];

    [Command("flicks [--all]", "tells the force of human-like flicks of the power bar, and how far a soft, a medium and a full shot roll")]
    public static int Run(Arguments arguments)
    {
        using var game = new HeadlessGame();
        game.LaunchPastTutorial().StartRun();

        var results = Gestures().Select(gesture => (gesture, forces: FrameRates.Select(rate => ForceOf(game, gesture, rate)).ToArray(), speed: LastSpeed)).ToList();
        Print(results, showAll: Array.IndexOf(Environment.GetCommandLineArgs(), "--all") >= 0);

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

    private static FlickSlider2 Bar => (Table.ShootMode < 0 ? Table.powerBarLeft : Table.powerBarRight).Get<FlickSlider2>();

    /// <summary>Human flicks: even, slowing and smooth; short and long, quick and slow; let go at once or after a rest.</summary>
    public static IEnumerable<Gesture> Gestures()
    {
        return
            from profile in Enum.GetValues<Profile>()
            from pixels in Lengths
            from seconds in Durations
            from rest in Rests
            select new Gesture(profile, pixels, seconds, rest);
    }

    /// <summary>The force of the break that a gesture makes, with the game ticked at a frame rate.</summary>
    public static float ForceOf(HeadlessGame game, Gesture gesture, int frameRate)
    {
        game.FrameLength = 1.0 / frameRate;
        PrepareBreak(game);

        var bar = Bar;
        var force = float.NaN;
        void Hear(float f, bool allowedHit) => force = f;
        FlickSlider2.shot.Add(Hear);
        var start = bar.Owner.Position - Vector3.UnitX * bar.Length * 0.4f;
        var pixelsPerUnit = App.Screen.Y / (2 * TableLayout.CameraHalfHeight);
        Vector2 PixelAt(double time) => game.PixelAt(start + Vector3.UnitX * (float)(gesture.PixelsAt(time) / pixelsPerUnit));

        // Each frame sees where the pointer is at its start. The button comes up in the first frame after the rest, and
        // the game gives a move that comes with it a frame of its own.
        game.Press(PixelAt(0));
        for (var frame = 1; frame * game.FrameLength < gesture.Seconds + gesture.Rest; frame++)
            game.MoveTo(PixelAt(frame * game.FrameLength));
        if (App.Input.Pointer != PixelAt(gesture.Seconds))
            game.MoveTo(PixelAt(gesture.Seconds));
        LastSpeed = bar.value;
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

    public enum Profile
    {
        Even,
        Slowing,
        Smooth,
    }

    public sealed record Gesture(Profile Profile, int Pixels, double Seconds, double Rest)
    {
        public bool MustBreak => Pixels >= 300 && Seconds <= 0.3 && Rest <= 0.1;

        /// <summary>The rows printed without --all.</summary>
        public bool IsListed => Pixels is 150 or 300 or 600 && Seconds is 0.1 or 0.2 or 0.3 && Rest is 0 or 0.1 or 0.15;

        /// <summary>How far the pointer has gone from where it was pressed.</summary>
        public double PixelsAt(double time)
        {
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
