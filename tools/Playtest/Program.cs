/*
 * Runs the command whose name equals the first argument and passes it the rest. The command's
 * result is the exit code, while 1 reports a failed playtest and 2 wrong usage.
 */
using Tessivane.Playtest;

var commands = Discovery.All<CommandAttribute, Func<Arguments, int>>().ToList();
if (args.Length == 0 || commands.Find(command => command.Mark.Name == args[0]).Run is not { } run)
{
    Console.Error.WriteLine("Plays Tessivane without a window. Commands:");
    foreach (var (mark, _) in commands)
        Console.Error.WriteLine($"  {mark.Usage,-44} {mark.Summary}");
    return 2;
}

try
{
    return run(new Arguments(args[1..]));
}
catch (PlaytestFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
catch (UsageException wrong)
{
    Console.Error.WriteLine(wrong.Message);
    return 2;
}
