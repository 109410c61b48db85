using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tessivane.Playtest;

/// <summary>
/// Draws every frame twice: in whole, and as only what changed over the picture before. The two must not differ in a
/// single pixel, through the screens, the tutorial, whole runs with relaunches, the wheel and tables under four conditions.
/// </summary>
public static class RedrawTrial
{
    // The window's letterbox gives the game any size of picture, not only its own.
    private static readonly float[] Scales = [1, 0.8f, 1.25f];

    /// <summary>Every screen unless <c>--shots</c> names some, by parts of their names.</summary>
    [Command("redraws [--shots NAME,NAME] [--runs N] [--stacks N] [--seed S]",
        "draws every frame in whole and as only what changed, and fails on the first pixel that differs")]
    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed", 1);
        var dice = new Rng(seed);
        var names = (arguments.Option("--shots") ?? "").Split(',');
        var stacks = Enumerable.Range(0, arguments.Number("--stacks", 4)).Select(index => (Seed: seed + index, Ids: ConditionsSoak.Stack(dice)));
        int[] statuses =
        [
            Watched("screens", Shots.Scenarios.Where(shot => names.Any(shot.Mark.Name.Contains)), shot => shot.Mark.Name,
                (shot, index) =>
                {
                    using var game = new HeadlessGame();
                    shot.Play(game, _ => { });
                }),
            Watched("runs", Enumerable.Range(seed, arguments.Number("--runs", 6)), run => $"soak --seed {run}",
                (run, index) => Soak.Play(run)),
            Watched("tables under four conditions", stacks, stack => $"conditions --seed {stack.Seed} --only {string.Join(',', stack.Ids)}",
                (stack, index) => ConditionsSoak.Play(stack.Seed, stack.Ids)),
        ];
        return statuses.Max();
    }

    private static int Watched<TPlan>(string what, IEnumerable<TPlan> plans, Func<TPlan, string> name, Action<TPlan, int> play)
    {
        var index = 0;
        return Series.Run(what, plans, name, plan =>
        {
            using var check = new RedrawCheck(Scales[index % Scales.Length], new Rng(index));
            HeadlessGame.Stepped += check.Compare;
            try
            {
                play(plan, index++);
            }
            finally
            {
                HeadlessGame.Stepped -= check.Compare;
                Console.WriteLine($"{name(plan)}: {check.Summary}");
            }
        });
    }
}

/// <summary>Keeps a picture that is only ever drawn where it changed, and holds it against one drawn in whole.</summary>
public sealed class RedrawCheck(float scale, Rng dice) : IDisposable
{
    // The host leaves the picture of a long frame to the next, and draws it where nothing is shown in the meantime.
    private const float HeldBackShare = 0.1f;

    private SKBitmap? kept;
    private SKBitmap? whole;
    private GameLoop? drawnBy;
    private int frames;
    private int skipped;
    private int heldBack;
    private bool heldLast;
    private double drawnShare;

    public string Summary => FormattableString.Invariant(
        $"{frames} frames at {scale:0.##} x, {skipped} of them unchanged, {heldBack} more held back, {100 * drawnShare / Math.Max(frames, 1):F1} % of the pixels drawn on average");

    public void Compare(HeadlessGame game)
    {
        var pixels = new SKSizeI((int)MathF.Round(App.Screen.X * scale), (int)MathF.Round(App.Screen.Y * scale));
        if (kept?.Info.Size != pixels || drawnBy != game.Loop)
        {
            (kept, whole) = (Renew(kept, pixels), Renew(whole, pixels));
            drawnBy = null;
        }

        // The host draws between the last two ticks, anywhere on the way.
        var blend = dice.Value() < 0.5f ? 1 : dice.Value();
        game.Loop.Capture();
        if (drawnBy == game.Loop && !heldLast && dice.Value() < HeldBackShare)
        {
            game.Loop.Prepare(pixels, blend);
            (heldLast, heldBack) = (true, heldBack + 1);
            return;
        }

        heldLast = false;
        var changes = game.Loop.Changes(pixels, blend);
        using (var canvas = new SKCanvas(kept))
            game.Loop.Draw(canvas, pixels, blend, drawnBy is null ? null : changes);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Magenta);
            game.Loop.Draw(canvas, pixels, blend);
        }

        frames++;
        skipped += drawnBy is not null && changes.Count == 0 ? 1 : 0;
        drawnShare += drawnBy is null ? 1 : changes.Sum(rect => (double)rect.Width * rect.Height) / (pixels.Width * pixels.Height);
        drawnBy = game.Loop;
        if (FirstDifference() is { } pixel)
            throw new PlaytestFailure($"Frame {frames} at {scale} x differs at {pixel} from the whole picture: see {Save("only-changes")} and {Save("whole")}.");
    }

    public void Dispose()
    {
        kept?.Dispose();
        whole?.Dispose();
    }

    private static SKBitmap Renew(SKBitmap? old, SKSizeI pixels)
    {
        old?.Dispose();
        return new SKBitmap(pixels.Width, pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
    }

    private SKPointI? FirstDifference()
    {
        var a = MemoryMarshal.Cast<byte, uint>(kept!.GetPixelSpan());
        var at = a.CommonPrefixLength(MemoryMarshal.Cast<byte, uint>(whole!.GetPixelSpan()));
        return at == a.Length ? null : new SKPointI(at % kept.Width, at / kept.Width);
    }

    private string Save(string what)
    {
        var path = Path.Combine(Path.GetTempPath(), $"tessivane-redraw-{frames}-{what}.png");
        using var file = File.Create(path);
        (what == "whole" ? whole : kept)!.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }
}
