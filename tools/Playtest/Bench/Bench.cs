namespace Tessivane.Playtest;

/// <summary>Marks a <c>static IEnumerable&lt;Figure&gt; Measure()</c> as part of the benchmark.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BenchmarkAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>One measurement, with the most that it should be.</summary>
public sealed record Figure(string What, double Value, string Unit, double? Target = null)
{
    public override string ToString() =>
        $"{What,-58} {Value,10:0.###} {Unit,-6}{(Target is { } most ? $" target {most:0.###}{(Value > most ? "  MISSED" : "")}" : "")}";
}

public static class Bench
{
    [Command("bench [NAME]", "measures speed and memory against the targets")]
    public static int Run(Arguments arguments)
    {
        foreach (var (mark, measure) in Discovery.All<BenchmarkAttribute, Func<IEnumerable<Figure>>>())
        {
            if (!mark.Name.Contains(arguments.Word(0) ?? "", StringComparison.OrdinalIgnoreCase))
                continue;

            Console.WriteLine(mark.Name);
            foreach (var figure in measure())
                Console.WriteLine($"  {figure}");
        }

        return 0;
    }

    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count * percent / 100];
    }
}
