/*
 * Runs every method marked with BenchmarkAttribute whose name contains the given word, and prints
 * its figures as they are yielded. Discovery supplies the marked methods as delegates, and a
 * Figure formats itself, with a second column when a native value was measured beside the JIT one.
 * A missed target shows only in the printed line; the exit status is 0 either way.
 */
namespace Tessivane.Playtest;

/// <summary>Marks a <c>static IEnumerable&lt;Figure&gt; Measure()</c> as part of the benchmark.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>One measurement, with the most that it should be; of the real program, on the JIT and natively.</summary>
public sealed record Figure(string What, double Value, string Unit, double? Target = null)
{
    public double? Native { get; init; }

    public override string ToString() => Native is { } native
        ? $"{What,-50} {Value,9:0.###} {native,9:0.###} {Unit,-6}{Verdict}"
        : $"{What,-58} {Value,10:0.###} {Unit,-6}{Verdict}";

    private string Verdict => Target is { } most ? $" target {most:0.###}{Missed(most)}" : "";

    /// <summary>
    /// A comparison with a null Native is false, so a figure with one value never counts as missed
    /// natively. With a target of 16, values of 20 and 12 give "MISSED on the JIT", and 20 alone
    /// gives "MISSED".
    /// </summary>
    private string Missed(double most) => (Value > most, Native > most) switch
    {
        (true, true) => "  MISSED by both",
        (true, false) when Native is null => "  MISSED",
        (true, false) => "  MISSED on the JIT",
        (false, true) => "  MISSED natively",
        _ => "",
    };
}

public static class Bench
{
    [Command("bench [NAME]", "measures speed and memory against the targets")]
    public static int Run(Arguments arguments)
    {
        foreach (var (mark, measure) in Discovery.All<BenchmarkAttribute, Func<IEnumerable<Figure>>>())
        {
            // Without a word the search is for the empty string, which every name contains, so
            // everything runs.
            if (!mark.Name.Contains(arguments.Word(0) ?? "", StringComparison.OrdinalIgnoreCase))
                continue;

            Console.WriteLine(mark.Name);
            var headed = false;
            foreach (var figure in measure())
            {
                if (figure.Native is not null && !headed)
                    Console.WriteLine($"  {"",-50} {"JIT",9} {"native",9}");
                headed |= figure.Native is not null;
                Console.WriteLine($"  {figure}");
            }
        }

        return 0;
    }

    /// <summary>
    /// Takes the element at count * percent / 100 of the sorted values, rounded down: of 20 values,
    /// 50 percent is index 10, the upper of the middle two. The sequence must not be empty and
    /// percent must stay below 100, or the index falls outside the list.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
