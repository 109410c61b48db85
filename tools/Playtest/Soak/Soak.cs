namespace Tessivane.Playtest;

/// <summary>Plays whole runs, ending the game at random moments, and holds every frame against the checks.</summary>
public static class Soak
{
    [Command("soak [--runs N] [--seed S] [--mode NAME]", "plays whole runs, with relaunches, and reports what breaks")]
    public static int Run(Arguments arguments)
    {
        var (runs, firstSeed, only) = (arguments.Number("--runs", 20), arguments.Number("--seed", 1), arguments.Option("--mode"));
        return Report(Enumerable.Range(firstSeed, runs), seed => $"seed {seed}", seed => Play(seed, only));
    }

    /// <summary>Plays a run for each plan, and sums the runs up by mode.</summary>
    public static int Report<TPlan>(IEnumerable<TPlan> plans, Func<TPlan, string> name, Func<TPlan, SoakResult> play)
    {
        List<SoakResult> results = [];
        var status = Series.Run("runs", plans, name, plan => results.Add(play(plan)));
        foreach (var mode in results.GroupBy(result => result.Mode))
        {
            Console.WriteLine($"{mode.Key,-12} {mode.Count(),4} runs {mode.Count(run => run.Cleared),4} cleared "
                + $"{mode.Sum(run => run.Shots),5} shots {mode.Sum(run => run.Interruptions),5} interruptions "
                + $"{mode.Average(run => run.Score),5:F0} points on average");
        }

        return status;
    }

    /// <summary>The seed decides everything, the mode included, so a failure can be played again on its own.</summary>
    public static SoakResult Play(int seed, string? modeName = null)
    {
        var dice = new Rng(seed);
        var modes = Discovery.OneOfEach<SoakMode>().Where(mode => modeName is null || mode.Name == modeName)
            .SelectMany(mode => Enumerable.Repeat(mode, mode.Share)).ToList();
        if (modes.Count == 0)
            throw new UsageException($"The modes are {string.Join(", ", Discovery.OneOfEach<SoakMode>().Select(mode => mode.Name))}.");

        return Play(seed, modes[dice.Range(0, modes.Count)], dice);
    }

    public static SoakResult Play(int seed, SoakMode mode, Rng dice)
    {
        using var game = new HeadlessGame { Seed = seed };
        return new SoakRun(game, mode, [.. Discovery.OneOfEach<SoakCheck>()], dice).Play();
    }
}
