namespace Tessivane.Playtest;

/// <summary>A build of the desktop program that a trial can start.</summary>
public sealed record Build(string Name, string Program)
{
    // Every project is built into a folder of its own name, with one folder for each configuration.
    private static readonly DirectoryInfo Own = new(AppContext.BaseDirectory);

    /// <summary>Built beside this tool, in the same configuration, to run on the JIT.</summary>
    public static Build Jit { get; } = new("JIT", Path.Combine(Own.Parent!.Parent!.FullName, "Tessivane.Desktop", Own.Name, "Tessivane.Desktop"));

    /// <summary>The native program, where the README's publish command puts it.</summary>
    public static Build Native { get; } = new("native", Path.Combine(Own.Parent!.Parent!.Parent!.FullName, "tessivane", "Tessivane.Desktop"));

    public string Folder => Path.GetDirectoryName(Program)!;

    /// <summary>The build that <c>--program</c> names: <c>jit</c> unless given, <c>native</c>, or the path of a program.</summary>
    public static Build Chosen(Arguments arguments) => arguments.Option("--program") switch
    {
        null or "jit" => Jit,
        "native" => Native.Published(),
        var path => new Build(path, Path.GetFullPath(path)).Published(),
    };

    public Build Published() => File.Exists(Program)
        ? this
        : throw new UsageException($"There is no {Program}: publish it with `dotnet publish src/Tessivane.Desktop -r linux-x64 -o artifacts/tessivane`.");
}
