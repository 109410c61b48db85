/*
 * Turns the command line into an Options record, or throws a LaunchException whose message Program
 * prints. Parse works through a queue of arguments, and an option with a value takes the next one
 * from it. Each option yields a changed copy of the record, so the last of two equal options wins.
 */
using System.Globalization;

namespace Tessivane.Desktop;

/// <summary>The game cannot start, for a reason that the player can mend and one line can tell.</summary>
public sealed class LaunchException(string reason) : Exception(reason);

public enum Drawing
{
    /// <summary>
    /// Being first it is the zero value, which Options.Drawing keeps when --draw is absent.
    /// </summary>
    Automatic,
    Gl,
    Cpu,
}

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Tessivane, an arcade pool game.

          --size WxH       the shape of the screen, 540x960 unless given; 768x1024 gets the tablet layout
          --draw gl|cpu    how to draw; by default with OpenGL where there is a graphics card
          --verbose        print the whole log, not only warnings and errors
          --stats          print launch time, frame cost and memory on leaving
          --help           print this text

        Progress is kept in your application-data folder, or in the folder that TESSIVANE_DATA names. The sounds,
        made at the first launch, are kept in your cache folder, or in the one that TESSIVANE_CACHE names.
        """;

    /// <summary>
    /// Both limits are inclusive and hold for width and height alike.
    /// </summary>
    private const int ShortestSide = 200;
    private const int LongestSide = 8192;

    public Vector2 Size { get; init; } = new(540, 960);
    public Drawing Drawing { get; init; }
    public bool Verbose { get; init; }
    public bool Stats { get; init; }
    public bool Help { get; init; }

    /// <exception cref="LaunchException">An argument is unknown, or its value is missing or wrong.</exception>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // --help does not end the loop, so an unknown argument after it still throws.
            options = argument switch
            {
                "--size" => options with { Size = ParseSize(Value()) },
                "--draw" => options with { Drawing = ParseDrawing(Value()) },
                "--verbose" => options with { Verbose = true },
                "--stats" => options with { Stats = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new LaunchException($"Unknown argument \"{argument}\". --help lists the options."),
            };
        }

        return options;

        // A missing value becomes "", which both parsers refuse. The next argument is taken
        // whatever it is: "--size --stats" fails on "--stats" as a size.
        string Value() => rest.TryDequeue(out var value) ? value : "";
    }

    /// <summary>
    /// "768x1024" gives (768, 1024); "540" and "540x960x2" fail, as they do not split into exactly
    /// two parts.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height
            ? new Vector2(width, height)
            : throw new LaunchException($"--size needs WxH with sides from {ShortestSide} to {LongestSide}, not \"{text}\".");

    /// <summary>
    /// Digits alone pass: "+540", " 540" and a number too large for an int give null, as do 199 and
    /// 8193.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= ShortestSide and <= LongestSide
            ? side
            : null;

    /// <summary>
    /// Case matters here, unlike the x in a size: "GL" is refused.
    /// </summary>
    private static Drawing ParseDrawing(string text) => text switch
    {
        "gl" => Drawing.Gl,
        "cpu" => Drawing.Cpu,
        _ => throw new LaunchException($"--draw needs gl or cpu, not \"{text}\"."),
    };
}
