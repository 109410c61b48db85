using Tessivane.Desktop;
using Tessivane.Platform;

if (args is [GlProbe.Argument])
    return GlProbe.Answer();

try
{
    var options = Options.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(Options.Usage);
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
catch (Exception refusal) when (refusal is LaunchException or SettingsException or DataFolderInUseException)
{
    Print(LogLevel.Error, refusal.Message.ReplaceLineEndings(" "));
    return 1;
}

static void Print(LogLevel level, string line) => Console.Error.WriteLine(level switch
{
    LogLevel.Error => "error: " + line,
    LogLevel.Warning => "warning: " + line,
    _ => line,
});
