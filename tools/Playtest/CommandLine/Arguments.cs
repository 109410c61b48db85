/*
 * Splits a command's words into plain ones and options, looked up anew at each call, and turns
 * wrong use into a UsageException.
 */
namespace Tessivane.Playtest;

/// <summary>
/// Series.Run counts other exceptions as a failed trial, but lets this one through to end the
/// series.
/// </summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after a command: plain ones first, then <c>--name value</c> pairs.</summary>
public sealed class Arguments(string[] words)
{
    /// <summary>
    /// Plain words end at the first that starts with two dashes: in "menu --draw cpu", Word(0) is
    /// "menu" and Word(1) is null.
    /// </summary>
    public string? Word(int index) => words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal)).ElementAtOrDefault(index);

    public string Required(int index, string what) => Word(index) ?? throw new UsageException($"Give {what}.");

    public bool Has(string flag) => Array.IndexOf(words, flag) >= 0;

    /// <summary>
    /// An absent name gives null, while a name that stands last, with no word after it, throws.
    /// </summary>
    public string? Option(string name) => Array.IndexOf(words, name) is >= 0 and var at
        ? words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value.")
        : null;

    public int Number(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"{name} takes a whole number, not '{text}'."),
    };
}
