/*
 * Runs the game and returns its exit code: 0 after a normal end or --help, 1 after a refusal that
 * the catch names.
 */
using Tessivane.Desktop;
using Tessivane.Platform;

// Must precede Options.Parse, which would refuse this argument as unknown.
if (args is [GlProbe.Argument])
    return GlProbe.Answer();

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Output.WriteLine(Console.Out, Options.Usage);
        return 0;
    }

    Log.Written += (level, line) =>
    {
        if (level != LogLevel.Info || options.Verbose)
            Print(level, line);
    };
    Launcher.Run(options);
    return 0;
}
catch (Exception refusal) when (refusal is LaunchException or SettingsException or DataFolderInUseException or StoreNotAFileException)
{
    // Line breaks become spaces, so a refusal stays one line.
    Print(LogLevel.Error, refusal.Message.ReplaceLineEndings(" "));
    return 1;
}

static void Print(LogLevel level, string line) => Output.WriteLine(Console.Error, level switch
{
    LogLevel.Error => "error: " + line,
    LogLevel.Warning => "warning: " + line,
    _ => line,
});
