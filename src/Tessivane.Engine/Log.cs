namespace Tessivane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The diagnostic log. The host decides where its lines go; they may come from any thread. Writing a line never fails:
/// a host that cannot take it loses it, since the game must not stop over its own diagnostics, least of all over the
/// warning that the disk is full.
/// </summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Write(LogLevel.Info, line);

    /// <summary>Something outside the game went wrong, such as a damaged save or a silent server.</summary>
    public static void Warning(string line) => Write(LogLevel.Warning, line);

    /// <summary>A fault in the game itself. Tests and the soak fail on any.</summary>
    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action callback) => Guard(callback, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    internal static void Guard<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }

    private static void Write(LogLevel level, string line)
    {
        foreach (var host in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                host(level, line);
            }
            catch (Exception)
            {
                // Nowhere is left to tell of it.
            }
        }
    }
}
