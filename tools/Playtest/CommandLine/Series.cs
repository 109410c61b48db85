namespace Tessivane.Playtest;

/// <summary>Trials that go on after a failure, and name it in a way that lets it be played again alone.</summary>
public static class Series
{
    /// <inheritdoc cref="Run"/>
    public static int OfSeeds(string what, int first, int count, Action<int> trial) =>
        Run(what, Enumerable.Range(first, count), seed => $"seed {seed}", trial);

    /// <returns>The command's exit status.</returns>
    public static int Run<TPlan>(string what, IEnumerable<TPlan> plans, Func<TPlan, string> name, Action<TPlan> trial)
    {
        var (count, clean) = (0, 0);
        foreach (var plan in plans)
        {
            count++;
            try
            {
                trial(plan);
                clean++;
            }
            catch (Exception failure) when (failure is not UsageException)
            {
                Console.Error.WriteLine($"{name(plan)}: {(failure is PlaytestFailure ? failure.Message : failure)}");
            }
        }

        Console.WriteLine($"{clean} of {count} {what} were clean.");
        return clean == count ? 0 : 1;
    }
}
