namespace Tessivane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The diagnostic log. The host decides where its lines go; they may come from any thread.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, line);

    /// <summary>Something outside the game went wrong, such as a damaged save or a silent server.</summary>
    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, line);

    /// <summary>A fault in the game itself. Tests and the soak fail on any.</summary>
    public static void Error(string line) => Written?.Invoke(LogLevel.Error, line);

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
}
